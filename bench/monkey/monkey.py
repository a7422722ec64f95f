#!/usr/bin/env python3
"""A long monkey run of the real program, for a person to start and read (not a CI test).

Random play under Xvfb with real X input (xdotool): clicks on whatever the automation file
lists, clicks anywhere, drags, and keys (Escape, F1-F12, Ctrl+F12, letters, Return, Tab),
session after session, each starting at the main menu or straight in a scene with --scene
(every room and every mini-game, so a mini-game is opened both ways). It reports every
session's end (exit code, signal), the faults the log shows, native crashes with a backtrace
(core dump read by gdb; the runtime's own dump through DOTNET_DbgEnableMiniDump beside it),
and the resident memory over time.

    dotnet build -c Release src/CozyHouse
    python3 bench/monkey/monkey.py --minutes 20 --out /tmp/monkey

Needs Xvfb, xdotool and (for backtraces) gdb.
"""
import argparse, collections, csv, json, os, random, re, resource, shutil, signal, subprocess, sys, time

ROOMS = ["Backyard", "Bedroom 2", "Bedroom1", "Dining Hall", "Entrance", "Kitchen", "Lawn",
         "Main Hall", "Terrace", "ToyRoom", "Washroom"]
MINI_GAMES = ["Mini Game 1", "Mini Game 2", "Mini Game 3", "Mini Game 4"]
STARTS = [None, "Level Selection"] + ROOMS + MINI_GAMES
KEYS = ["Escape"] * 6 + ["F%d" % n for n in range(1, 13)] + ["ctrl+F12", "F11", "Return", "Tab",
        "space", "a", "q", "z", "BackSpace", "Left", "Right", "Up", "Down", "alt+F4"]
FAULT = re.compile(r"Failed in|Exception|Unhandled|SIGSEGV|fatal", re.IGNORECASE)


def sh(args, env=None, timeout=10):
    try:
        return subprocess.run(args, env=env, timeout=timeout, capture_output=True, text=True)
    except subprocess.TimeoutExpired:
        return None


class Xvfb:
    """An X server of this session's own. Xvfb picks a free display itself (-displayfd): a fixed
    number already taken (another run's server, a leftover) would leave the game on that server,
    beside other programs' CozyHouse windows."""

    def __init__(self):
        read, write = os.pipe()
        self.process = subprocess.Popen(["Xvfb", "-displayfd", str(write), "-screen", "0", "1280x800x24", "-nolisten", "tcp"],
                                        stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, pass_fds=(write,))
        os.close(write)
        with os.fdopen(read) as chosen:
            number = chosen.readline().strip()
        if not number.isdigit():
            self.process.kill()
            raise RuntimeError("Xvfb did not start (exit %s)" % self.process.wait(5))
        self.display = ":" + number

    def stop(self):
        self.process.terminate()
        self.process.wait(5)


def game_window(pid, env):
    """The window of this game process (by its _NET_WM_PID), never another program's window of the
    same title: keys sent there would never reach this game. (--all: xdotool matches any one of the
    conditions otherwise.)"""
    found = sh(["xdotool", "search", "--all", "--onlyvisible", "--pid", str(pid), "--name", "^CozyHouse$"], env=env)
    return found.stdout.split()[0] if found and found.stdout.split() else None


def rss_kb(pid):
    try:
        with open("/proc/%d/status" % pid) as status:
            for line in status:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1])
    except OSError:
        return None
    return None


def read_state(path):
    try:
        with open(path) as f:
            return json.load(f)
    except (OSError, ValueError):
        return None


def backtrace(program_dll, core):
    dotnet = shutil.which("dotnet")
    if not shutil.which("gdb") or not dotnet:
        return "(gdb or dotnet missing: no backtrace)"
    result = sh(["gdb", "-batch", "-ex", "info sharedlibrary", "-ex", "thread apply all bt 30", dotnet, core], timeout=300)
    return result.stdout[-200000:] if result else "(gdb timed out)"


def session(args, number, start, seconds, rng, out, rss_rows):
    folder = os.path.join(out, "session-%03d" % number)
    os.makedirs(os.path.join(folder, "home"), exist_ok=True)
    with open(os.path.join(folder, "home", ".asoundrc"), "w") as f:
        f.write("pcm.!default { type null }\n")
    automation = os.path.join(folder, "automation.json")
    x = Xvfb()
    env = dict(os.environ, DISPLAY=x.display, HOME=os.path.join(folder, "home"),
               DOTNET_DbgEnableMiniDump="1", DOTNET_DbgMiniDumpType="1",
               DOTNET_DbgMiniDumpName=os.path.join(folder, "dotnet-dump.%p"))
    env.pop("WAYLAND_DISPLAY", None)
    command = ["dotnet", args.program, "--offline", "--data-dir", os.path.join(folder, "data"),
               "--automation", automation, "--seed", str(rng.randrange(1 << 30))]
    if start:
        command += ["--scene", start]

    def allow_core():
        resource.setrlimit(resource.RLIMIT_CORE, (resource.RLIM_INFINITY, resource.RLIM_INFINITY))

    stderr = open(os.path.join(folder, "stderr.txt"), "w")
    game = subprocess.Popen(command, env=env, cwd=folder, stdout=stderr, stderr=subprocess.STDOUT, preexec_fn=allow_core)
    xenv = dict(os.environ, DISPLAY=x.display)
    began = time.time()
    events = collections.Counter()
    scenes = collections.Counter()
    last_rss = began - 10
    window = None
    while game.poll() is None and time.time() - began < seconds:
        if time.time() - last_rss >= 10:
            last_rss = time.time()
            rss_rows.append((number, round(time.time() - args.began, 1), start or "Main Menu", rss_kb(game.pid)))
        if window is None:
            window = game_window(game.pid, xenv)
            time.sleep(0.2)
            continue
        state = read_state(automation)
        if state:
            scenes[state.get("activeScene")] += 1
        pick = rng.random()
        targets = [o for o in (state or {}).get("objects", []) if o.get("active") and o.get("rect") and o["rect"][2] > 2 and o["rect"][3] > 2]
        if pick < 0.5 and targets:
            o = rng.choice(targets)
            x0, y0, w, h = o["rect"]
            sh(["xdotool", "mousemove", "--window", window, str(int(x0 + w / 2)), str(int(y0 + h / 2)),
                "mousedown", "1", "sleep", "0.1", "mouseup", "1"], env=xenv)
            events["click object"] += 1
        elif pick < 0.65:
            sh(["xdotool", "mousemove", "--window", window, str(rng.randrange(1200)), str(rng.randrange(800)),
                "mousedown", "1", "sleep", "0.1", "mouseup", "1"], env=xenv)
            events["click anywhere"] += 1
        elif pick < 0.72:
            sh(["xdotool", "mousemove", "--window", window, str(rng.randrange(1200)), str(rng.randrange(800)), "mousedown", "1",
                "mousemove", "--window", window, str(rng.randrange(1200)), str(rng.randrange(800)), "sleep", "0.2", "mouseup", "1"], env=xenv)
            events["drag"] += 1
        elif pick < 0.92:
            key = rng.choice(KEYS)
            sh(["xdotool", "key", "--window", window, key], env=xenv)
            events["key " + key] += 1
        else:
            time.sleep(rng.random())
            events["pause"] += 1
        time.sleep(rng.choice([0.02, 0.05, 0.1, 0.3]))
    ended_alive = game.poll() is None
    if ended_alive:
        game.send_signal(signal.SIGTERM)
        try:
            game.wait(15)
        except subprocess.TimeoutExpired:
            game.kill()
            game.wait()
    x.stop()
    stderr.close()
    code = game.returncode
    with open(os.path.join(folder, "stderr.txt"), errors="replace") as f:
        log = f.read()
    faults = [l for l in log.splitlines() if FAULT.search(l)]
    crash = None
    if code is not None and code < 0 and -code in (signal.SIGSEGV, signal.SIGABRT, signal.SIGBUS, signal.SIGILL, signal.SIGFPE):
        cores = [os.path.join(folder, f) for f in os.listdir(folder) if f.startswith("core")]
        crash = os.path.join(folder, "backtrace.txt")
        with open(crash, "w") as f:
            f.write("\n\n".join(backtrace(args.program, c) for c in cores) or "(no core file: is core_pattern 'core' and the limit raised?)")
    else:
        for f in os.listdir(folder):
            if f.startswith("core"):
                os.remove(os.path.join(folder, f))
    return dict(number=number, start=start or "Main Menu", seconds=round(time.time() - began, 1), quit_by_us=ended_alive,
                exit=code, faults=faults, crash=crash, events=dict(events), scenes=dict(scenes))


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    here = os.path.dirname(os.path.abspath(__file__))
    parser.add_argument("--minutes", type=float, default=20)
    parser.add_argument("--out", default="/tmp/cozyhouse-monkey")
    parser.add_argument("--seed", type=int, default=int(time.time()))
    parser.add_argument("--program", default=os.path.join(here, "..", "..", "src", "CozyHouse", "bin", "Release", "net10.0", "CozyHouse.dll"))
    args = parser.parse_args()
    args.program = os.path.abspath(args.program)
    if not os.path.exists(args.program):
        sys.exit("no program at %s: dotnet build -c Release src/CozyHouse first" % args.program)
    os.makedirs(args.out, exist_ok=True)
    rng = random.Random(args.seed)
    args.began = time.time()
    results, rss_rows = [], []
    # Every start once, in random order, then random starts until the time is up.
    order = STARTS[:]
    rng.shuffle(order)
    number = 0
    while time.time() - args.began < args.minutes * 60:
        start = order.pop() if order else rng.choice(STARTS)
        left = args.minutes * 60 - (time.time() - args.began)
        result = session(args, number, start, min(left, rng.uniform(40, 120)), rng, args.out, rss_rows)
        results.append(result)
        print("session %3d %-14s %6.1fs exit=%s%s faults=%d%s" % (
            result["number"], result["start"], result["seconds"], result["exit"], " (stopped by the monkey)" if result["quit_by_us"] else "",
            len(result["faults"]), "  CRASH: " + result["crash"] if result["crash"] else ""), flush=True)
        number += 1
    with open(os.path.join(args.out, "rss.csv"), "w", newline="") as f:
        csv.writer(f).writerows([("session", "seconds", "start", "rss_kb")] + rss_rows)
    with open(os.path.join(args.out, "report.json"), "w") as f:
        json.dump(results, f, indent=1)
    exits = collections.Counter(r["exit"] for r in results)
    faults = collections.Counter(re.sub(r"\d+", "N", l)[:200] for r in results for l in r["faults"])
    events = collections.Counter()
    for r in results:
        events.update(r["events"])
    print("\nseed %d, %d sessions in %.1f minutes; exit codes: %s" % (args.seed, len(results), (time.time() - args.began) / 60, dict(exits)))
    print("events: %d (%s)" % (sum(events.values()), ", ".join("%s %d" % e for e in events.most_common(8))))
    print("native crashes: %s" % ([r["crash"] for r in results if r["crash"]] or "none"))
    print("faults in the log: %s" % (sum(faults.values()) or "none"))
    for line, count in faults.most_common(10):
        print("  %4d x %s" % (count, line))
    by_session = collections.defaultdict(list)
    for s, _, start, kb in rss_rows:
        if kb:
            by_session[s].append(kb)
    if by_session:
        # From the third sample (about 20 s in, once the first scene is up) to the last.
        growth = [(v[-1] - v[2]) // 1024 for v in by_session.values() if len(v) > 3]
        print("RSS: highest %d MB; growth within a session after its first 20 s: %s MB" % (
            max(max(v) for v in by_session.values()) // 1024, growth[:30]))
    print("details: %s/report.json, %s/rss.csv" % (args.out, args.out))


if __name__ == "__main__":
    main()
