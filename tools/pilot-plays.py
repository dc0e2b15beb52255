#!/usr/bin/env python3
"""Plays every game to a game over and to its win in the real window, and takes the panels' pictures.

On a fresh data folder under a private X server it starts the real Release program twice with the
automatic pilot: first with --pilot win, so every win sets a new best, then with --pilot lose, so
every game over shows a best above its result (after claiming the menu's free lives, since a fresh
install holds five and each start from the menu costs one). Each time it goes
through the menu as a player does (a click on a card's PLAY, Enter through the opening and the
tutorial), waits for the pilot's "pilot: SCENE lost|won" line, saves the screen and goes back to the
menu with the panel's keys (Left, Enter: its last button, "Menu"). At the end it opens the records
board and saves it too. It prints what it did and the best keys of prefs.json.

Usage: tools/pilot-plays.py --lang en|id --out DIR [--program PATH] [--seed N]
Needs Xvfb, xdotool and ImageMagick's import. Without --program it builds src/Kelapuk in Release.
"""
import argparse, json, os, queue, shutil, subprocess, sys, threading, time

import xscreen

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
PROJECT = os.path.join(ROOT, "src", "Kelapuk")
MENU_LINE = "Games service: debug logging on"   # written each time the menu scene starts
# The cards' PLAY buttons and the menu's buttons, in a 1280x720 window.
CARDS = [("JimatRun", (175, 497)), ("DanceMain", (407, 497)), ("BebekMain", (640, 497)),
         ("ManjatMain", (872, 497)), ("SampahMain", (1104, 497))]
FREE_LIVES = (95, 598)
RECORDS = (1004, 598)
LAST_SCENE = {"ManjatMain": "ManjatLevThree"}   # the climbing race is won at its third level


def program_command(given):
    if given:
        return [given] if os.access(given, os.X_OK) and not given.endswith(".dll") else ["dotnet", given]
    subprocess.run(["dotnet", "build", "-c", "Release", PROJECT], check=True, stdout=subprocess.DEVNULL)
    return ["dotnet", os.path.join(PROJECT, "bin", "Release", "net10.0", "Kelapuk.dll")]


class Run:
    """The program with its pilot lines (standard output) and its menu starts (the --verbose log)."""

    def __init__(self, command, args, env, log):
        self.pilot = queue.Queue()
        self.menus = queue.Queue()
        self.log = log
        self.proc = subprocess.Popen(command + args, env=env, stdout=subprocess.PIPE, stderr=subprocess.PIPE,
                                     text=True, errors="replace")
        threading.Thread(target=self._read, args=(self.proc.stdout, self.pilot, "pilot: "), daemon=True).start()
        threading.Thread(target=self._read, args=(self.proc.stderr, self.menus, MENU_LINE), daemon=True).start()

    def _read(self, stream, into, marker):
        for line in stream:
            line = line.rstrip("\n")
            if marker in line:
                into.put(line)
            if line.startswith("pilot: ") or line.startswith("kelapuk: "):
                self.log(line)

    def wait_menu(self, seconds=60):
        self.menus.get(timeout=seconds)

    def wait_pilot(self, wanted, seconds):
        end = time.monotonic() + seconds
        while True:
            line = self.pilot.get(timeout=max(0.1, end - time.monotonic()))
            if line == wanted:
                return

    def seen_pilot(self, wanted):
        try:
            while True:
                if self.pilot.get_nowait() == wanted:
                    return True
        except queue.Empty:
            return False

    def end(self):
        self.proc.terminate()   # the game's own exit: progress and settings are written
        self.proc.wait(30)


def main():
    p = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    p.add_argument("--lang", choices=("id", "en"), required=True)
    p.add_argument("--out", required=True)
    p.add_argument("--program")
    p.add_argument("--seed", type=int)
    o = p.parse_args()
    for tool in ("Xvfb", "xdotool", "import"):
        if shutil.which(tool) is None:
            sys.exit(f"{tool} is needed")
    command = program_command(o.program)
    out = os.path.abspath(o.out)
    data, config = os.path.join(out, "data"), os.path.join(out, "config")
    for folder in (data, config):
        shutil.rmtree(folder, ignore_errors=True)
        os.makedirs(folder)
    started = time.monotonic()

    def log(line):
        print(f"{time.monotonic() - started:7.1f}s  {line}", flush=True)

    xvfb, _, env = xscreen.start((1600, 900), config)

    def xdo(*args):
        return subprocess.run(["xdotool", *args], env=env, capture_output=True, text=True).stdout.strip()

    window = {}

    def window_id():
        # The window opens at 1280x720 on the larger screen; clicks and pictures are taken in it.
        if "id" not in window:
            window["id"] = xdo("search", "--name", "^Kelapuk$").split()[0]
        return window["id"]

    def press(key):
        xdo("keydown", key, "sleep", "0.05", "keyup", key)

    def click(at):
        xdo("mousemove", "--window", window_id(), str(at[0]), str(at[1]), "sleep", "0.1", "mousedown", "1", "sleep", "0.08",
            "mouseup", "1", "sleep", "0.1", "mousemove", "--window", window_id(), "640", "4")

    def shoot(name):
        path = os.path.join(out, name + ".png")
        subprocess.run(["import", "-window", window_id(), path], env=env, check=True)
        log(f"saved {path}")

    def play(run, goal):
        for scene, at in CARDS:
            time.sleep(1.0)                        # the menu ignores input for a moment after it shows
            click(at)
            log(f"clicked PLAY of {scene}")
            for _ in range(12):                    # Enter through the opening and the tutorial
                time.sleep(1.2)
                if run.seen_pilot(f"pilot: {scene} playing"):
                    break
                press("Return")
            last = LAST_SCENE.get(scene, scene)
            ending = "won" if goal == "win" else "lost"
            levels = ["ManjatMain", "ManjatLevTwo", last] if goal == "win" and scene != last else [scene]
            for level in levels:
                run.wait_pilot(f"pilot: {level} {ending}", 600)
                time.sleep(2.5)                    # the panel's entrance and a new best's tag
                shoot(f"{goal}-{level}")
            press("Left")
            press("Return")
            run.wait_menu()

    try:
        args = ["--data-dir", data, "--lang", o.lang, "--verbose", "--mute"] + (["--seed", str(o.seed)] if o.seed is not None else [])
        for goal in ("win", "lose"):
            run = Run(command, args + ["--pilot", goal], env, log)
            window.clear()
            try:
                run.wait_menu(90)                  # through the intro
                log(f"menu up, pilot {goal}")
                if goal == "lose":
                    time.sleep(1.0)
                    click(FREE_LIVES)
                    log("claimed the free lives")
                play(run, goal)
                if goal == "lose":
                    time.sleep(1.0)
                    click(RECORDS)
                    time.sleep(2.0)
                    shoot("records")
                    press("Escape")
                    time.sleep(0.5)
            finally:
                run.end()
        with open(os.path.join(data, "prefs.json")) as f:
            store = json.load(f)
        for kind in ("ints", "texts"):
            for key, value in sorted(store.get(kind, {}).items()):
                if key.split(".")[0] in ("best", "bestday", "plays", "lives"):
                    print(f"prefs {key} = {value}")
    finally:
        xscreen.stop(xvfb)


if __name__ == "__main__":
    main()
