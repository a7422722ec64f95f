#!/usr/bin/env bash
# The package end to end, as root on Debian: build the .deb, install it with apt-get, start
# /usr/bin/cozyhouse under Xvfb to its main menu with a system configuration file in place,
# start it once more from its installed desktop entry (SHOTS_DIR gets a screenshot), purge it,
# and check that nothing of it is left outside the user's own folders.
#   packaging/test-package.sh [DEB]     (without DEB the package is built first)
set -euo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
[ "$(id -u)" -eq 0 ] || { echo "test-package.sh installs a package: run it as root." >&2; exit 1; }
export DEBIAN_FRONTEND=noninteractive
id=org.cozyhouse.CozyHouse
conf=/etc/xdg/cozyhouse/cozyhouse.conf
scanned=(/usr /etc /opt /var/lib/cozyhouse /var/games)

fail() { echo "PACKAGE TEST FAILED: $*" >&2; exit 1; }
# Files and links of the system, without the caches that apt's triggers rebuild for every package.
snapshot() { { find "${scanned[@]}" \( -type f -o -type l \) 2>/dev/null || true; } | grep -v -E '/(icon-theme|mimeinfo|gschemas\.compiled|ld\.so)\.cache$|^/etc/ld\.so\.cache$' | sort; }

deb=${1:-}
if [ -z "$deb" ]; then deb=$("$repo/packaging/build-deb.sh" "$(mktemp -d)"); fi
deb=$(readlink -f "$deb")
[ ! -e "$conf" ] || fail "$conf exists before the test; it would be taken for the test's own"
dpkg-query -W cozyhouse >/dev/null 2>&1 && fail "cozyhouse is installed already"

work=$(mktemp -d)
xvfb_pid=
cleanup() {
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
  rm -f "$conf"; rmdir /etc/xdg/cozyhouse 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
snapshot > "$work/before"

echo "== dpkg -c $(basename "$deb")"
dpkg -c "$deb"
apt-get install -y -qq --no-install-recommends "$deb" >/dev/null
dpkg -L cozyhouse > "$work/owned"
[ -x /usr/bin/cozyhouse ] || fail "/usr/bin/cozyhouse is missing"
for f in "/usr/share/applications/$id.desktop" "/usr/share/metainfo/$id.metainfo.xml" /usr/share/man/man6/cozyhouse.6.gz \
         /usr/share/doc/cozyhouse/copyright; do [ -f "$f" ] || fail "$f is missing"; done
for n in 16 24 32 48 64 128 256 512; do [ -f "/usr/share/icons/hicolor/${n}x${n}/apps/$id.png" ] || fail "no ${n}px icon"; done
if grep -q '\.pdb$' "$work/owned"; then fail "the package carries .pdb files"; fi
/usr/bin/cozyhouse --version | grep -qx "cozyhouse [0-9.]*" || fail "--version does not print the version"
man -l /usr/share/man/man6/cozyhouse.6.gz >/dev/null 2>&1 || fail "the manual page does not render"

# The school's file: the prompt answered, no ads, no music. The user is a fresh one.
mkdir -p /etc/xdg/cozyhouse
printf '# set up by the school\nconsent = non-personalised\nads = off\nmusic = off\nvolume = 11\n' > "$conf"
home="$work/home"; mkdir -p "$home"
printf 'pcm.!default { type null }\n' > "$home/.asoundrc"
display=:$((90 + RANDOM % 800))
Xvfb "$display" -screen 0 1280x800x24 -nolisten tcp >/dev/null 2>&1 &
xvfb_pid=$!
for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.1; done
user_env=(env -i HOME="$home" DISPLAY="$display" PATH=/usr/bin:/bin LANG=C.UTF-8)

echo "== /usr/bin/cozyhouse under Xvfb, to the main menu"
state="$work/state.json"
"${user_env[@]}" /usr/bin/cozyhouse --automation "$state" --frames 240 > "$work/out.txt" 2>&1 || { cat "$work/out.txt"; fail "the installed game did not end its frames with exit code 0"; }
grep -q '"activeScene": *"Main Menu"' "$state" || { cat "$work/out.txt"; fail "the game did not reach its main menu"; }
log="$home/.local/state/cozyhouse/cozyhouse.log"
[ -f "$log" ] || fail "no log at $log"
grep -q "Configuration read from $conf" "$log" || fail "the system configuration file was not read"
grep -q "$conf:5: unknown key \"volume\"" "$log" || fail "the unreadable line was not logged with its file and line"
db="$home/.local/share/cozyhouse/progress.db"
[ "$(sqlite3 "$db" "SELECT value FROM prefs WHERE key='PolicyOff'")" = 100 ] || fail "the configured consent did not answer the prompt"
[ "$(sqlite3 "$db" "SELECT value FROM prefs WHERE key='ConsentSet'")" = 0 ] || fail "the configured consent is not non-personalised"

echo "== started from the installed desktop entry"
exec_line=$(sed -n 's/^Exec=//p' "/usr/share/applications/$id.desktop" | head -1)
"${user_env[@]}" sh -c "exec $exec_line" > "$work/entry.txt" 2>&1 &
entry_pid=$!
window=
for _ in $(seq 200); do
  window=$(DISPLAY="$display" xdotool search --onlyvisible --name '^CozyHouse$' 2>/dev/null | head -1 || true)
  [ -n "$window" ] && break; sleep 0.1
done
[ -n "$window" ] || { cat "$work/entry.txt"; fail "the desktop entry's command opened no window"; }
if command -v xprop >/dev/null; then
  # The class is named just after the window maps: give the program a moment to name it.
  named=
  for _ in $(seq 50); do
    DISPLAY="$display" xprop -id "$window" WM_CLASS 2>/dev/null | grep -q "\"$id\"" && { named=1; break; }
    sleep 0.1
  done
  [ -n "$named" ] || fail "the window's class is not $id"
fi
sleep 6
if [ -n "${SHOTS_DIR:-}" ] && command -v import >/dev/null; then
  mkdir -p "$SHOTS_DIR"
  DISPLAY="$display" import -window root "$SHOTS_DIR/from-desktop-entry.png"
  echo "screenshot: $SHOTS_DIR/from-desktop-entry.png"
fi
kill -TERM "$entry_pid"; wait "$entry_pid" || fail "the game did not end cleanly on SIGTERM"

echo "== purge"
rm -f "$conf"; rmdir /etc/xdg/cozyhouse
apt-get purge -y -qq cozyhouse >/dev/null
dpkg-query -W cozyhouse >/dev/null 2>&1 && fail "cozyhouse is still known to dpkg"
snapshot > "$work/after"
if ! diff "$work/before" "$work/after" > "$work/diff"; then cat "$work/diff"; fail "files were left outside the user's folders"; fi
[ ! -e /usr/lib/cozyhouse ] || fail "/usr/lib/cozyhouse is left"
echo "PACKAGE TEST PASSED"
