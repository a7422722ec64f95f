#!/usr/bin/env bash
# Builds the Debian package of CozyHouse from the native (NativeAOT) publish of the program:
#   packaging/build-deb.sh [OUTPUT_DIR]      (default: artifacts/ at the top of the repository)
# prints the path of the .deb it wrote. Needs the .NET SDK, dpkg-deb, dpkg-shlibdeps (dpkg-dev),
# binutils (strip), gzip and a C toolchain (gcc, libc6-dev) for the native link. The icons are
# painted by the game's own code.
set -euo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
here="$repo/packaging"
out=$(mkdir -p "${1:-$repo/artifacts}" && cd "${1:-$repo/artifacts}" && pwd)
id=org.cozyhouse.CozyHouse
name=cozyhouse
version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$repo/Directory.Build.props")
arch=amd64

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
root="$work/root"
lib="$root/usr/lib/$name"
doc="$root/usr/share/doc/$name"

echo "Publishing CozyHouse $version (native, linux-x64)..." >&2
dotnet publish "$repo/src/CozyHouse" -c Release -r linux-x64 -o "$work/publish" --nologo -v quiet >&2
if find "$work/publish" -name '*.pdb' | grep -q .; then echo "The publish folder carries .pdb files." >&2; exit 1; fi

mkdir -p "$lib" "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/metainfo" \
  "$root/usr/share/man/man6" "$root/usr/share/icons" "$doc" "$root/usr/share/lintian/overrides"
# The publish folder is the program; the desktop files it carries for a by-hand install are
# installed system-wide below instead.
cp -a "$work/publish/." "$lib/"
rm -f "$lib/$id.desktop" "$lib/$id.png" "$lib/install-desktop-entry.sh"
ln -s "../lib/$name/CozyHouse" "$root/usr/bin/$name"

echo "Painting the icons..." >&2
dotnet run --project "$here/CozyHouse.PackageArt" -c Release -v quiet -- icons "$root/usr/share/icons" >&2

install -m 0644 "$here/$id.desktop" "$root/usr/share/applications/$id.desktop"
install -m 0644 "$here/$id.metainfo.xml" "$root/usr/share/metainfo/$id.metainfo.xml"
gzip -9n -c "$here/$name.6" > "$root/usr/share/man/man6/$name.6.gz"
install -m 0644 "$here/debian/copyright" "$doc/copyright"
gzip -9n -c "$here/debian/changelog" > "$doc/changelog.gz"
install -m 0644 "$here/debian/lintian-overrides" "$root/usr/share/lintian/overrides/$name"

# Native code is stripped of its symbols as Debian ships it; managed code is left as it is.
find "$lib" -type f \( -name '*.so' -o -name CozyHouse -o -name createdump \) -exec strip --strip-unneeded --remove-section=.comment --remove-section=.note {} +
find "$root" -type d -exec chmod 0755 {} +
find "$root" -type f -exec chmod 0644 {} +
chmod 0755 "$lib/CozyHouse"
[ ! -e "$lib/createdump" ] || chmod 0755 "$lib/createdump"

# Depends: the libraries the shipped native code links (dpkg-shlibdeps reads their packages'
# symbol files), and those it opens at run time by name: GLFW's X11 and GL, ICU for .NET's
# globalisation, the font the text is set in.
mkdir -p "$work/shlib/debian"
printf 'Source: %s\n\nPackage: %s\nArchitecture: any\n' "$name" "$name" > "$work/shlib/debian/control"
elves=$(find "$lib" -type f \( -name '*.so' -o -name CozyHouse -o -name createdump \))
linked=$(cd "$work/shlib" && dpkg-shlibdeps -O -l"$lib" --ignore-missing-info $elves 2>/dev/null | sed -n 's/^shlibs:Depends=//p')
owner() { # the package that holds a library the dynamic linker finds under this name
  local path
  path=$(ldconfig -p | awk -v n="$1" '$1 == n && /x86-64/ { print $NF; exit }')
  [ -n "$path" ] || { echo "No $1 on this machine: install the package that holds it." >&2; exit 1; }
  dpkg -S "$(readlink -f "$path")" 2>/dev/null | head -1 | cut -d: -f1
}
opened=()
for so in libGL.so.1 libX11.so.6 libXrandr.so.2 libXi.so.6 libXcursor.so.1 libXinerama.so.1; do opened+=("$(owner $so)"); done
icu=$(ldconfig -p | awk '$1 ~ /^libicuuc\.so\.[0-9]+$/ && /x86-64/ { print $1; exit }')
[ -n "$icu" ] || { echo "No ICU (libicuuc) on this machine." >&2; exit 1; }
opened+=("$(owner "$icu")")
font=$(dpkg -S /usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf 2>/dev/null | cut -d: -f1 | head -1)
[ -n "$font" ] || { echo "No DejaVu Sans font package on this machine (fonts-dejavu-core)." >&2; exit 1; }
opened+=("$font")
depends=$(printf '%s\n' "${linked//, /$'\n'}" "${opened[@]}" | sed '/^$/d' | sort -u | paste -sd, | sed 's/,/, /g')
sound=$(owner libasound.so.2)

mkdir -p "$root/DEBIAN"
cat > "$root/DEBIAN/control" <<CONTROL
Package: $name
Version: $version
Architecture: $arch
Maintainer: CozyHouse maintainers <maintainers@cozyhouse.org>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: $depends
Recommends: $sound, fonts-noto-core
Section: games
Priority: optional
Homepage: https://cozyhouse.org/
Description: cosy house decorating game for young children
 CozyHouse lets young children decorate the eleven rooms of a house: tap a
 piece of furniture, pick one of its looks, and the room keeps it. Four small
 mini-games unlock room styles. Grown-ups find the sound, music and ads
 settings behind a gate; a school can preset them for every pupil in
 /etc/xdg/cozyhouse/cozyhouse.conf.
 .
 The ads are simulated: no network traffic leaves the machine and nothing
 about the player is stored or sent.
CONTROL

(cd "$root" && find usr -type f -print0 | sort -z | xargs -0 md5sum) > "$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/md5sums"

deb="$out/${name}_${version}_${arch}.deb"
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >&2
echo "$deb"
