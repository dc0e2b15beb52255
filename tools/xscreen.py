"""A private X server for the scripts that run the real program in a window.

start() runs Xvfb on a display it picks itself, waits until the server answers, and returns the
server with the environment the program runs in: that display, its own XDG_CONFIG_HOME, and no
Wayland display or data folder taken over from the caller's shell.
"""
import os, subprocess, sys, time


def start(size, config_home):
    """Starts Xvfb with one screen of size (width, height); returns (server, display, env)."""
    read_end, write_end = os.pipe()
    server = subprocess.Popen(["Xvfb", "-displayfd", str(write_end), "-screen", "0", f"{size[0]}x{size[1]}x24", "-nolisten", "tcp"],
                              pass_fds=[write_end], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    os.close(write_end)
    display = ":" + os.read(read_end, 64).decode().strip()
    os.close(read_end)
    env = dict(os.environ, DISPLAY=display, XDG_CONFIG_HOME=config_home)
    env.pop("WAYLAND_DISPLAY", None)
    env.pop("KELAPUK_DATA_DIR", None)
    for _ in range(100):                               # the server answers before the program starts
        if subprocess.run(["xdotool", "getdisplaygeometry"], env=env, capture_output=True).returncode == 0:
            break
        if server.poll() is not None:
            sys.exit(f"Xvfb on {display} ended at once (exit {server.returncode})")
        time.sleep(0.1)
    return server, display, env


def stop(server):
    server.terminate()
    server.wait()
