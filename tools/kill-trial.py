#!/usr/bin/env python3
"""Kill trial for the progress files.

Runs the real Release program N times on one data folder under a private X server. Each run waits
until the menu is on screen (the menu's start line in the --verbose log), starts a game from the menu
with the keyboard (a life is spent and written), plays it with random key presses (gehu pickups,
game overs, retries that cost lives), and is ended with SIGKILL, either at a random moment from
start-up on, or the moment a temporary file of a write appears in the data folder (inotify), so
that many kills land inside a write. After every kill it checks the files, and at the next start
what the game says and leaves:

  changed     the run changed prefs.json (the trial takes the last free-lives claim out before each
              run, so that every run can claim +5 lives from the menu before it starts a game)
  in-write    the kill left a temporary file of a write (it landed inside one)
  unreadable  prefs.json is missing or not a whole store file
  empty-bak   prefs.json.bak is present but empty or not a whole store file
  lost        prefs.json is neither the last write the game logged as complete nor the one it had
              begun after it (nor, with no write complete, the file from before the run)
  notices     lines the game gave on its next start about its files
  leftovers   temporary files (.tmp, .write-test-*) older than the next start, still there once it runs

The goal is zero in the last five. Usage: tools/kill-trial.py [-n 300] [--seed 1] [--program PATH]
Needs Xvfb and xdotool. Without --program (or KELAPUK_PROGRAM) it builds src/Kelapuk in Release.
"""
import argparse, ctypes, json, os, random, select, shutil, signal, struct, subprocess, sys, tempfile, threading, time

import xscreen

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
PROJECT = os.path.join(ROOT, "src", "Kelapuk")
MENU = "Menu Permainan"
READY_LINE = "Games service: debug logging on"   # written when the menu scene starts
START_LIVES = 100000
TEMP_NAMES = ("prefs.json.tmp", "prefs.json.bak.tmp")
# Return also takes the focused button of a game-over panel: the retry, which spends a life.
PLAY_KEYS = ("space", "Return", "Return", "Left", "Right", "Up", "Down", "Control_L")
IN_CREATE = 0x100


def program_command(given):
    """The command that starts the Release program: the one given, or the one built now."""
    given = given or os.environ.get("KELAPUK_PROGRAM")
    if given:
        return [given] if os.access(given, os.X_OK) and not given.endswith(".dll") else ["dotnet", given]
    subprocess.run(["dotnet", "build", PROJECT, "-c", "Release", "-v", "q", "-nologo"], check=True, stdout=subprocess.DEVNULL)
    target = subprocess.run(["dotnet", "msbuild", PROJECT, "-nologo", "-p:Configuration=Release", "-getProperty:TargetPath"],
                            check=True, capture_output=True, text=True).stdout.strip()
    apphost = os.path.splitext(target)[0]
    if os.access(apphost, os.X_OK):
        return [apphost]
    if os.path.exists(target):
        return ["dotnet", target]
    sys.exit(f"the build made no program at {target}")


def read_store(path):
    """The file's ints, or raises ValueError when it is not a whole store file."""
    with open(path, "rb") as f:
        raw = f.read()
    if not raw:
        raise ValueError("empty")
    doc = json.loads(raw.decode("utf-8", errors="strict"))
    if not isinstance(doc, dict) or doc.get("version") != 1 or not isinstance(doc.get("ints", {}), dict):
        raise ValueError("not a store file")
    return doc.get("ints", {})


def ready_free_lives(path):
    """Takes away the last free-lives claim (its cooldown is long), so every run can claim once more.
    Written as the game writes, to a temporary file of another name renamed over the file; a file
    that does not read as a store is left for the game to find."""
    try:
        with open(path, "rb") as f:
            doc = json.loads(f.read().decode("utf-8"))
    except (FileNotFoundError, ValueError, UnicodeDecodeError):
        return
    if "LastClick" not in doc.get("texts", {}):
        return
    del doc["texts"]["LastClick"]
    temp = path + ".trial"
    with open(temp, "w") as f:
        json.dump(doc, f, indent=2)
        f.flush()
        os.fsync(f.fileno())
    os.replace(temp, path)


def digest(path):
    """The fingerprint the game's write log gives a content: its 64-bit look hash, low 48 bits."""
    try:
        with open(path, "rb") as f:
            content = f.read()
    except FileNotFoundError:
        return None
    mask, h = (1 << 64) - 1, 0xcbf29ce484222325
    for b in content:
        h = ((h ^ b) * 0x100000001b3) & mask
        h ^= h >> 29
    return format(h & 0xFFFF_FFFF_FFFF, "012x")


class TempWatch:
    """Calls the armed action the moment the n-th temporary file of a write appears in the folder."""

    def __init__(self, folder):
        self.libc = ctypes.CDLL("libc.so.6", use_errno=True)
        self.fd = self.libc.inotify_init1(os.O_NONBLOCK | os.O_CLOEXEC)
        if self.fd < 0 or self.libc.inotify_add_watch(self.fd, folder.encode(), IN_CREATE) < 0:
            sys.exit("inotify is not available")
        self.lock = threading.Lock()
        self.action, self.name, self.left = None, None, 0
        threading.Thread(target=self._watch, daemon=True).start()

    def arm(self, name, count, action):
        """Calls the action when the count-th file of that name appears (one per write)."""
        with self.lock:
            self.name, self.left, self.action = name, count, action

    def disarm(self):
        with self.lock:
            self.action = None

    def _watch(self):
        while True:
            select.select([self.fd], [], [])
            try:
                buf = os.read(self.fd, 65536)
            except BlockingIOError:
                continue
            at = 0
            while at < len(buf):
                _, _, _, size = struct.unpack_from("iIII", buf, at)
                name = buf[at + 16:at + 16 + size].split(b"\0", 1)[0].decode()
                at += 16 + size
                with self.lock:
                    if self.action is None or name != self.name:
                        continue
                    self.left -= 1
                    if self.left > 0:
                        continue
                    action, self.action = self.action, None
                action()


class Run:
    def __init__(self, command, args, env):
        self.lines = []
        self.ready = threading.Event()
        self.started = time.time()
        self.proc = subprocess.Popen(command + args, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE,
                                     text=True, errors="replace")
        self.reader = threading.Thread(target=self._read, daemon=True)
        self.reader.start()

    def _read(self):
        for line in self.proc.stderr:
            self.lines.append(line.rstrip("\n"))
            if READY_LINE in line:
                self.ready.set()
        self.ready.set()

    def kill(self):
        try:
            os.kill(self.proc.pid, signal.SIGKILL)
        except ProcessLookupError:
            pass

    def end(self):
        self.kill()
        self.proc.wait()
        self.reader.join(5)

    def writes(self, word):
        """Digests of the writes logged as begun ("writing") or complete ("written"), in order."""
        return [l.split(f"prefs.json {word} ", 1)[1].split(":", 1)[0] for l in self.lines if f"prefs.json {word} " in l]

    def notices(self):
        return [l for l in self.lines if l.startswith("kelapuk: ") and "audio device" not in l]


def press(env, key):
    # Down and up apart, with a pause: within one frame the game would see neither.
    subprocess.run(["xdotool", "keydown", key, "sleep", "0.04", "keyup", key], env=env,
                   stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def click(env):
    # The pointer is moved a frame or more before the press, so the press lands where it points.
    subprocess.run(["xdotool", "mousemove", "640", "360", "sleep", "0.05", "mousedown", "1", "sleep", "0.06", "mouseup", "1"], env=env,
                   stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def made_since(path, moment):
    try:
        return os.path.getmtime(path) >= moment
    except FileNotFoundError:
        return False


def leftovers(folder, before):
    found = []
    for name in os.listdir(folder):
        if name.endswith(".tmp") or name.startswith(".write-test-"):
            try:
                if os.path.getmtime(os.path.join(folder, name)) < before:
                    found.append(name)
            except FileNotFoundError:
                pass
    return found


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("-n", type=int, default=300)
    ap.add_argument("--seed", type=int, default=1)
    ap.add_argument("--program", help="the program (an executable, or a .dll run by dotnet); default: build the Release one")
    ap.add_argument("--play", type=float, default=6.0, help="seconds of play after the menu shows")
    ap.add_argument("--keep", help="folder to work in and keep (default: a fresh temporary one)")
    o = ap.parse_args()
    rnd = random.Random(o.seed)
    command = program_command(o.program)

    work = o.keep or tempfile.mkdtemp(prefix="kelapuk-kill-", dir=os.environ.get("KILL_TRIAL_DIR"))
    data = os.path.join(work, "data")
    os.makedirs(data, exist_ok=True)
    prefs = os.path.join(data, "prefs.json")
    with open(prefs, "w") as f:
        json.dump({"version": 1, "ints": {"lives": START_LIVES}, "texts": {}}, f)

    xvfb, display, env = xscreen.start((1280, 720), os.path.join(work, "config"))
    watch = TempWatch(data)

    columns = ("changed", "in-write", "in-backup", "unreadable", "empty-bak", "lost", "notices", "leftovers")
    totals = {c: 0 for c in columns}
    modes = {"start": 0, "random": 0, "temp": 0}
    never_ready = 0
    print(f"program: {' '.join(command)}; data folder: {data}; display {display}", flush=True)
    last_start_lines = []
    try:
        for i in range(o.n + 1):
            final = i == o.n   # one clean start more, for the notices and leftovers of the last kill
            ready_free_lives(prefs)
            before_digest = digest(prefs)
            mode = "final" if final else rnd.choice(("start",) + ("random",) * 4 + ("temp",) * 5)
            run = Run(command, ["--data-dir", data, "--scene", MENU, "--verbose", "--mute", "--seed", str(i)], env)
            if mode == "start":                        # while it reads the files, probes the folder, opens the window
                threading.Timer(rnd.uniform(0.02, 0.5), run.kill).start()
            ready = run.ready.wait(60) and run.proc.poll() is None
            ready_at = time.monotonic()
            # What the previous kill left, as this start sees it once it runs.
            left = leftovers(data, run.started) if ready else []
            totals["leftovers"] += len(left)
            if final:
                run.end()
                totals["notices"] += len(run.notices())
                print(f"final start: notices {run.notices() or 'none'}; leftovers {left or 'none'}")
                break
            if not ready and mode != "start":
                never_ready += 1
                run.end()
                totals["notices"] += len(run.notices())
                print(f"{i + 1:4d} the menu never showed: {run.lines[-3:]}", flush=True)
                continue

            modes[mode] += 1
            if mode == "start":
                kill_at = 0
            elif mode == "random":
                kill_at = ready_at + rnd.uniform(0, o.play)
                threading.Timer(kill_at - time.monotonic(), run.kill).start()
            else:
                kill_at = ready_at + o.play + 1.0          # when the armed write never comes
                # The first write is the free lives, the second the start; later ones come from play.
                watch.arm(rnd.choice(TEMP_NAMES), rnd.choice((1, 2, 2, 3)), run.kill)
            if kill_at <= time.monotonic():
                run.kill()
            else:
                alive = lambda: run.proc.poll() is None and time.monotonic() < kill_at
                time.sleep(0.5)                         # a scene ignores input for a moment after it shows
                # The focus comes to the first game card; below it is the free-lives button (+5 lives).
                steps = [("key", "Right"), ("key", "Down"), ("key", "Return"), ("key", "Up")]
                steps += [("key", "Right")] * rnd.randrange(3)   # the runner, the dance duel or the feeding game
                steps += [("key", "Return")]                     # a start: one life spent and written
                steps += [("wait", 0.3), ("click", None)] * 4    # taps skip the opening and the tutorial
                for kind, arg in steps:
                    if not alive():
                        break
                    press(env, arg) if kind == "key" else click(env) if kind == "click" else time.sleep(arg)
                while alive():
                    press(env, rnd.choice(PLAY_KEYS))
                    time.sleep(rnd.uniform(0.0, 0.15))
            watch.disarm()
            run.end()
            notes = run.notices()
            totals["notices"] += len(notes)

            row = {c: 0 for c in columns}
            made = [n for n in TEMP_NAMES if made_since(os.path.join(data, n), run.started)]
            row["in-write"] = int(bool(made))
            row["in-backup"] = int(TEMP_NAMES[1] in made)
            try:
                read_store(prefs)
            except (FileNotFoundError, ValueError, UnicodeDecodeError):
                row["unreadable"] = 1
            backup = prefs + ".bak"
            if os.path.exists(backup):
                try:
                    read_store(backup)
                except (ValueError, UnicodeDecodeError):
                    row["empty-bak"] = 1
            now_digest = digest(prefs)
            row["changed"] = int(now_digest != before_digest)
            begun, done = run.writes("writing"), run.writes("written")
            allowed = {done[-1] if done else before_digest}
            if begun and (not done or begun[-1] != done[-1]):
                allowed.add(begun[-1])                 # the write in flight at the kill may have completed
            if now_digest not in allowed:
                row["lost"] = 1
            for c in columns:
                totals[c] += row[c]
            flags = " ".join([c for c in columns if row[c] and c != "changed"] + [f"notice: {x}" for x in notes] + [f"leftover: {x}" for x in left]) or "ok"
            print(f"{i + 1:4d} {mode:6s} kill {time.monotonic() - ready_at:+5.2f}s  writes {len(done)}/{len(begun)}  "
                  f"{'changed' if row['changed'] else 'same   '}  {flags}", flush=True)
            last_start_lines = run.lines
    finally:
        xscreen.stop(xvfb)

    n = o.n
    print()
    print(f"runs: {n} ({modes['start']} killed during start-up, {modes['random']} at a random moment of play, "
          f"{modes['temp']} when a temporary file appeared); "
          f"menu never shown: {never_ready}")
    print("| runs | changed the store | kills inside a write (of them in the backup copy) | unreadable files | "
          "empty backups | lost writes | notices on the next start | leftover temporary files |")
    print("|---|---|---|---|---|---|---|---|")
    print(f"| {n} | {totals['changed']} | {totals['in-write']} ({totals['in-backup']}) | {totals['unreadable']} | "
          f"{totals['empty-bak']} | {totals['lost']} | {totals['notices']} | {totals['leftovers']} |")
    try:
        print(f"lives: {START_LIVES} at the start, {read_store(prefs).get('lives')} at the end")
    except (FileNotFoundError, ValueError):
        pass
    if not o.keep:
        shutil.rmtree(work, ignore_errors=True)
    losses = sum(totals[c] for c in ("unreadable", "empty-bak", "lost", "notices", "leftovers"))
    return 0 if losses == 0 and never_ready == 0 else 1


if __name__ == "__main__":
    sys.exit(main())
