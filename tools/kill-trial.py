#!/usr/bin/env python3
"""Kill trial for the progress files.

Starts the real game N times on one data folder under a private X server, spends a life from the
menu (the click on a game card writes "lives"), kills the game with SIGKILL at a random moment of
its run (start-up, the click, the write, the scene change), and checks the files after each kill:

  unreadable   prefs.json is present but not a whole store file (or absent while lives were written)
  empty-backup prefs.json.bak is present but empty or not a whole store file
  lost-write   the game logged a write as complete, but prefs.json does not hold it
  notices      damage notices the game gave when it next started

The goal is zero of each. Usage: tools/kill-trial.py [-n 300] [--seed 1] [--keep DIR]
Needs Xvfb and xdotool; builds nothing, so run `dotnet build` first (KELAPUK_PROGRAM names another build).
"""
import argparse, json, os, random, shutil, signal, subprocess, sys, tempfile, threading, time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
PROGRAM = os.environ.get("KELAPUK_PROGRAM") or os.path.join(ROOT, "src", "Kelapuk.Desktop", "bin", "Debug", "net10.0", "Kelapuk.Desktop.dll")
CARD = (640, 368)          # the feeding game's card in the menu, at 1280x720
START_LIVES = 1000
DAMAGE_WORDS = ("was damaged", "was missing", "could not be read", "cannot be read", "values that could not be read")


def read_store(path):
    """The store's lives, or raises ValueError when the file is not a whole store file."""
    with open(path, "rb") as f:
        raw = f.read()
    if not raw:
        raise ValueError("empty")
    doc = json.loads(raw.decode("utf-8", errors="strict"))
    if not isinstance(doc, dict) or doc.get("version") != 1:
        raise ValueError("not a store file")
    return doc.get("ints", {}).get("lives")


class Run:
    def __init__(self, args, env):
        self.lines = []
        self.ready = threading.Event()
        self.proc = subprocess.Popen(["dotnet", PROGRAM] + args, env=env, stdout=subprocess.DEVNULL,
                                     stderr=subprocess.PIPE, text=True, errors="replace")
        threading.Thread(target=self._read, daemon=True).start()

    def _read(self):
        for line in self.proc.stderr:
            self.lines.append(line.rstrip("\n"))
            if "Font:" in line:
                self.ready.set()
        self.ready.set()

    def written(self):
        out = []
        for line in self.lines:
            if "prefs.json written: lives=" in line:
                out.append(int(line.rsplit("=", 1)[1]))
        return out

    def damage_notices(self):
        return [l for l in self.lines if l.startswith("kelapuk: ") and "prefs.json" in l and any(w in l for w in DAMAGE_WORDS)]


def wait_until(moment):
    while time.monotonic() < moment:
        time.sleep(0.001)


def xdotool(env, *args):
    # Press and release are separate calls: within one frame the game would see neither.
    subprocess.run(["xdotool", *args], env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("-n", type=int, default=300)
    ap.add_argument("--seed", type=int, default=1)
    ap.add_argument("--keep", help="data folder to use and keep (default: a fresh temporary one)")
    ap.add_argument("--display", default=":91")
    o = ap.parse_args()
    rnd = random.Random(o.seed)
    if not os.path.exists(PROGRAM):
        sys.exit(f"build first: {PROGRAM} is missing")

    work = o.keep or tempfile.mkdtemp(prefix="kelapuk-kill-")
    data = os.path.join(work, "data")
    os.makedirs(data, exist_ok=True)
    prefs = os.path.join(data, "prefs.json")
    with open(prefs, "w") as f:
        json.dump({"version": 1, "ints": {"lives": START_LIVES}, "texts": {}}, f)

    xvfb = subprocess.Popen(["Xvfb", o.display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"],
                            stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    time.sleep(1.0)
    env = dict(os.environ, DISPLAY=o.display, XDG_CONFIG_HOME=os.path.join(work, "config"))
    env.pop("WAYLAND_DISPLAY", None)
    env.pop("KELAPUK_DATA_DIR", None)

    counts = {"unreadable": 0, "empty-backup": 0, "lost-write": 0, "notices": 0}
    kills_in_write = 0
    known = START_LIVES      # lives as last seen in the file
    try:
        for i in range(o.n):
            run = Run(["--data-dir", data, "--scene", "Menu Permainan", "--verbose", "--seed", str(i)], env)
            run.ready.wait(30)
            ready = time.monotonic()
            # Kill anywhere from start-up to after the click, or most often just after the release,
            # when the spent life is being written.
            click_at = 0.9 + rnd.uniform(0, 0.2)
            release_at = click_at + 0.06
            kill_at = rnd.choice([rnd.uniform(-0.3, release_at + 0.4), release_at + rnd.uniform(0, 0.12), release_at + rnd.uniform(0, 0.12)])
            if kill_at > click_at:
                wait_until(ready + click_at)
                xdotool(env, "mousemove", str(CARD[0]), str(CARD[1]), "mousedown", "1")
            if kill_at > release_at:
                wait_until(ready + release_at)
                xdotool(env, "mouseup", "1")
            wait_until(ready + kill_at)
            run.proc.send_signal(signal.SIGKILL)
            run.proc.wait()
            time.sleep(0.05)  # let the reader take the last lines from the pipe

            counts["notices"] += len(run.damage_notices())
            problems = []
            lives = None
            try:
                lives = read_store(prefs)
            except (FileNotFoundError, ValueError, UnicodeDecodeError):
                problems.append("unreadable")  # a missing file after a first write is as bad as a broken one
            backup = prefs + ".bak"
            if os.path.exists(backup):
                try:
                    read_store(backup)
                except (ValueError, UnicodeDecodeError):
                    problems.append("empty-backup")
            written = run.written()
            if written and lives != written[-1]:
                problems.append("lost-write")
            if lives is not None and lives not in (known, known - 1):
                problems.append("lost-write")
            if any(f.endswith(".tmp") for f in os.listdir(data)):
                kills_in_write += 1
            for p in set(problems):
                counts[p] += 1
            if lives is not None:
                known = lives
            print(f"{i + 1:4d} kill at {kill_at:+5.2f}s  lives {lives}  written {written}  {' '.join(problems) or 'ok'}", flush=True)
        # One clean start afterwards, for the notices of the last kill.
        final = Run(["--data-dir", data, "--scene", "Menu Permainan", "--screenshot", os.path.join(work, "last.png"), "--frames", "5"], env)
        final.proc.wait(60)
        time.sleep(0.05)
        counts["notices"] += len(final.damage_notices())
    finally:
        xvfb.terminate()
        xvfb.wait()
    print(f"kills: {o.n}; left a temporary file behind (killed inside a write): {kills_in_write}")
    print("files unreadable: {unreadable}; backups empty or broken: {empty-backup}; completed writes lost: {lost-write}; "
          "damage notices on the next start: {notices}".format(**counts))
    print(f"lives: {START_LIVES} at the start, {known} at the end")
    if not o.keep:
        shutil.rmtree(work, ignore_errors=True)
    return 0 if not any(counts.values()) else 1


if __name__ == "__main__":
    sys.exit(main())
