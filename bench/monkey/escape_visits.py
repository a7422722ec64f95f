#!/usr/bin/env python3
"""Scripted Kitchen visits that press Escape as the room arrives and while a bar slides in, for a
person to run (not a CI test): each visit must be back at the main menu within 4 s.

    dotnet build src/CozyHouse
    python3 bench/monkey/escape_visits.py --visits 4 --hog 16 --decoy

--hog N keeps N busy processes running (a loaded machine); --decoy opens another CozyHouse
window on the same display first, as a leftover run or another program would. The keys go to
this run's own window (found by process id), so neither may leave a visit stuck; --by-title
finds the window by its title alone, as the monkey once did, and then the decoy takes the keys.
"""
import argparse, json, os, subprocess, sys, tempfile, time

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from monkey import Xvfb, game_window, sh  # noqa: E402

# Seconds from the room's arrival to the Escape; negative: tap the fridge first and press Escape
# that long after, while its bar slides in.
DELAYS = [0, 0.005, 0.016, 0.05, -0.02, -0.1, -0.3]


def state(path):
    try:
        with open(path) as f:
            return json.load(f)
    except (OSError, ValueError):
        return None


def find(s, name):
    for o in (s or {}).get("objects", []):
        if o["name"] == name and o["active"] and o["rect"]:
            return o
    return None


def wait(path, condition, seconds):
    end = time.time() + seconds
    while time.time() < end:
        s = state(path)
        if s and condition(s):
            return s
        time.sleep(0.01)
    return None


def click(window, o, env):
    x, y, w, h = o["rect"]
    sh(["xdotool", "mousemove", "--window", window, str(int(x + w / 2)), str(int(y + h / 2)),
        "mousedown", "1", "sleep", "0.12", "mouseup", "1"], env=env)


def start_game(program, folder, env, scene):
    os.makedirs(os.path.join(folder, "home"), exist_ok=True)
    with open(os.path.join(folder, "home", ".asoundrc"), "w") as f:
        f.write("pcm.!default { type null }\n")
    automation = os.path.join(folder, "automation.json")
    game = subprocess.Popen(["dotnet", program, "--offline", "--scene", scene, "--data-dir", os.path.join(folder, "data"),
                             "--automation", automation], env=dict(env, HOME=os.path.join(folder, "home")),
                            stdout=subprocess.DEVNULL, stderr=subprocess.STDOUT)
    return game, automation


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    parser = argparse.ArgumentParser()
    parser.add_argument("--visits", type=int, default=3, help="visits for each delay")
    parser.add_argument("--hog", type=int, default=0)
    parser.add_argument("--decoy", action="store_true")
    parser.add_argument("--by-title", action="store_true")
    parser.add_argument("--program", default=os.path.join(here, "..", "..", "src", "CozyHouse", "bin", "Debug", "net10.0", "CozyHouse.dll"))
    args = parser.parse_args()
    root = tempfile.mkdtemp(prefix="cozyhouse-escape-")
    x = Xvfb()
    env = dict(os.environ, DISPLAY=x.display)
    env.pop("WAYLAND_DISPLAY", None)
    hogs = [subprocess.Popen(["sh", "-c", "while :; do :; done"]) for _ in range(args.hog)]
    started = []
    stuck = 0
    try:
        if args.decoy:
            decoy, _ = start_game(args.program, os.path.join(root, "decoy"), env, "Main Menu")
            started.append(decoy)
            time.sleep(4)
        for delay in DELAYS:
            game, automation = start_game(args.program, os.path.join(root, "run%s" % delay), env, "Level Selection")
            started.append(game)
            window = None
            while window is None and game.poll() is None:
                if args.by_title:
                    found = sh(["xdotool", "search", "--onlyvisible", "--name", "^CozyHouse$"], env=env)
                    window = found.stdout.split()[0] if found and found.stdout.split() else None
                else:
                    window = game_window(game.pid, env)
                time.sleep(0.1)
            for visit in range(args.visits):
                s = wait(automation, lambda s: s["activeScene"] == "Level Selection" and find(s, "kitchen"), 20)
                if not s:
                    print("delay %s visit %d: no level selection" % (delay, visit))
                    break
                click(window, find(s, "kitchen"), env)
                if not wait(automation, lambda s: s["activeScene"] == "Kitchen", 20):
                    print("delay %s visit %d: the Kitchen never came" % (delay, visit))
                    break
                if delay < 0:
                    fridge = wait(automation, lambda s: find(s, "fridge"), 5)
                    click(window, find(fridge, "fridge"), env)
                    time.sleep(-delay)
                else:
                    time.sleep(delay)
                sh(["xdotool", "key", "--delay", "0", "--window", window, "Escape"], env=env)
                left = wait(automation, lambda s: s["activeScene"] != "Kitchen", 4)
                print("delay %s visit %d: %s" % (delay, visit, "left" if left else "STUCK"), flush=True)
                if not left:
                    stuck += 1
                    break
                menu = wait(automation, lambda s: s["activeScene"] == "Main Menu" and find(s, "play"), 15)
                if menu and find(menu, "StartPolicyBtnClicked"):
                    click(window, find(menu, "StartPolicyBtnClicked"), env)
                    time.sleep(1.5)
                    menu = state(automation)
                if not find(menu, "play"):
                    print("delay %s visit %d: no play button on the menu" % (delay, visit))
                    break
                click(window, find(menu, "play"), env)
            game.kill()
            game.wait(10)
    finally:
        for p in started + hogs:
            p.kill()
            p.wait(10)
        x.stop()
    print("stuck visits: %d" % stuck)
    return 1 if stuck else 0


if __name__ == "__main__":
    sys.exit(main())
