#!/usr/bin/env python3
"""The drawing table of bench/drawing.sh: per state of the game, the CPU it costs and what its frames do.

Runs the game under Xvfb (Mesa's software rasterizer), drives it with xdotool like a child would, reads
the loop's own figures (QUILLSUM_FRAME_STATS: one line a frame) and the process's CPU ticks, and prints
medians of a few runs. Columns: % of one core, CPU ms in all, the busiest 100 ms slice, frames drawn a
second, damaged and painted Mpx per drawn frame, the longest frame's work (ms).
"""
import argparse
import os
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

TICKS = os.sysconf("SC_CLK_TCK")
ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))

# Window points at 540 x 960.
FIRST_START = (270, 762)
PLAY = (270, 437)
ALL_PICTURES = (270, 730)
NEXT_PAGE = (362, 890)
PREVIOUS_PAGE = (178, 890)
OFFERED_PICTURE = (270, 410)
START_PUZZLE = (270, 837)
PAUSE = (48, 58)
ANSWER_KEYS = ["1", "2", "3", "4"]


def now_ms():
    return time.time() * 1000.0


class Display:
    def __init__(self):
        for n in range(150, 200):
            if not os.path.exists(f"/tmp/.X{n}-lock") and not os.path.exists(f"/tmp/.X11-unix/X{n}"):
                self.name = f":{n}"
                break
        else:
            sys.exit("no free display number")
        self.proc = subprocess.Popen(["Xvfb", self.name, "-screen", "0", "1280x1024x24", "-nolisten", "tcp"],
                                     stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        for _ in range(100):
            if os.path.exists(f"/tmp/.X11-unix/X{self.name[1:]}"):
                break
            time.sleep(0.05)

    def close(self):
        self.proc.terminate()
        self.proc.wait()


class Run:
    """One process of the game (or of the bare window) with its own data folder and frame figures."""

    def __init__(self, display, command, data=None, stats=True, extra_env=None):
        self.display = display
        self.dir = tempfile.mkdtemp(prefix="quillsum-drawing-")
        self.data = data or os.path.join(self.dir, "data")
        self.stats = os.path.join(self.dir, "frames.txt")
        env = dict(os.environ, DISPLAY=display.name)
        env.pop("QUILLSUM_DATA_DIR", None)
        if stats:
            env["QUILLSUM_FRAME_STATS"] = self.stats
        env.update(extra_env or {})
        self.log = open(os.path.join(self.dir, "log.txt"), "w")
        self.proc = subprocess.Popen(command + ["--data-dir", self.data, "--lang", "en"] if stats else command,
                                     env=env, stdout=self.log, stderr=subprocess.STDOUT)
        self.wid = None
        for _ in range(300):
            out = self.xdotool("search", "--onlyvisible", "--name", "^Quillsum$", check=False)
            if out.strip():
                self.wid = out.split()[0]
                break
            time.sleep(0.1)
        if self.wid is None:
            raise RuntimeError("the window did not appear: " + open(self.log.name).read())

    def xdotool(self, *args, check=True):
        r = subprocess.run(["xdotool", *args], env=dict(os.environ, DISPLAY=self.display.name),
                           capture_output=True, text=True)
        if check and r.returncode != 0:
            raise RuntimeError("xdotool " + " ".join(args) + ": " + r.stderr)
        return r.stdout

    def click(self, point):
        self.xdotool("windowfocus", "--sync", self.wid, "mousemove", "--window", self.wid, str(point[0]), str(point[1]),
                     "mousedown", "1", "sleep", "0.1", "mouseup", "1")

    def key(self, name):
        self.xdotool("windowfocus", "--sync", self.wid, "keydown", name, "sleep", "0.1", "keyup", name)

    def corner_is_dimmed(self):
        """The sky's corner is never under a popup's card and dimmed whenever one is shown."""
        r = subprocess.run(["xwd", "-id", self.wid, "-silent"], env=dict(os.environ, DISPLAY=self.display.name),
                           capture_output=True)
        d = r.stdout
        if len(d) < 100:
            return False
        header = [int.from_bytes(d[i:i + 4], "big") for i in range(0, 100, 4)]
        offset = header[0] + header[19] * 12 + 10 * header[12] + 10 * 4
        b, g, red = d[offset], d[offset + 1], d[offset + 2]
        return not (red > 150 and g > 150 and b > 150)

    def close_popups(self):
        for _ in range(6):
            if not self.corner_is_dimmed():
                return
            self.key("Return")
            time.sleep(0.8)

    def ticks(self):
        with open(f"/proc/{self.proc.pid}/stat") as f:
            fields = f.read().rsplit(")", 1)[1].split()
        return int(fields[11]) + int(fields[12])

    def rss_mib(self):
        with open(f"/proc/{self.proc.pid}/status") as f:
            for line in f:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1]) / 1024.0
        return float("nan")

    def measure(self, seconds, act=None):
        """CPU and frame figures over `seconds` from now (after `act`, if given, is started)."""
        slices = []
        start = now_ms()
        before = self.ticks()
        if act:
            act()
        last_t, last_ticks = start, before
        while now_ms() - start < seconds * 1000:
            time.sleep(0.1)
            t, k = now_ms(), self.ticks()
            slices.append(100.0 * (k - last_ticks) / TICKS / max(1e-3, (t - last_t) / 1000.0))
            last_t, last_ticks = t, k
        end = now_ms()
        cpu_s = (last_ticks - before) / TICKS
        return Window(start, end, cpu_s, max(slices) if slices else 0.0, self.frames(start, end))

    def frames(self, start, end):
        if not os.path.exists(self.stats):
            return []
        rows = []
        with open(self.stats) as f:
            for line in f:
                parts = line.split()
                if len(parts) == 5 and start <= float(parts[0]) <= end:
                    rows.append(tuple(float(p) for p in parts))
        return rows

    def last_answer(self):
        # The answer log sits in the data folder or in a profile's folder below it.
        found = [os.path.join(d, "answers.db") for d, _, files in os.walk(self.data) if "answers.db" in files]
        if not found:
            return None
        db = found[0]
        r = subprocess.run(["sqlite3", db, "select id, is_right, first_try from answers order by id desc limit 1"],
                           capture_output=True, text=True)
        return tuple(int(x) for x in r.stdout.strip().split("|")) if r.stdout.strip() else None

    def close(self):
        if self.proc.poll() is None:
            self.proc.terminate()
            try:
                self.proc.wait(10)
            except subprocess.TimeoutExpired:
                self.proc.kill()
                self.proc.wait()
        self.log.close()
        shutil.rmtree(self.dir, ignore_errors=True)


class Window:
    def __init__(self, start, end, cpu_s, busiest, frames):
        seconds = (end - start) / 1000.0
        drawn = [f for f in frames if f[2] == 1]
        self.values = {
            "cpu": 100.0 * cpu_s / seconds,
            "cpu_ms": 1000.0 * cpu_s,
            "slice": busiest,
            "fps": len(drawn) / seconds,
            "damaged": statistics.mean(f[3] for f in drawn) / 1e6 if drawn else 0.0,
            "painted": statistics.mean(f[4] for f in drawn) / 1e6 if drawn else 0.0,
            "longest": max((f[1] for f in frames), default=0.0),
        }


def settle(seconds=2.0):
    time.sleep(seconds)


def menu_session(display, command, out, idle_seconds):
    run = Run(display, command)
    try:
        settle(5)
        run.click(FIRST_START)
        settle(3)
        out["main menu idle"] = run.measure(idle_seconds)
        out["rss"] = run.rss_mib()
        out["menu slide to the Play page (1 s)"] = run.measure(1.0, lambda: run.click(PLAY))
        settle()
        run.click(ALL_PICTURES)
        settle()
        out["gallery page turn, first (1 s)"] = run.measure(1.0, lambda: run.click(NEXT_PAGE))
        settle()
        run.click(PREVIOUS_PAGE)
        settle()
        out["gallery page turn, warm (1 s)"] = run.measure(1.0, lambda: run.click(NEXT_PAGE))
    finally:
        run.close()


def play_session(display, command, out, idle_seconds):
    run = Run(display, command)
    try:
        settle(5)
        for point in (FIRST_START, PLAY, OFFERED_PICTURE, START_PUZZLE):
            run.click(point)
            settle()
        settle(2)
        out["puzzle waiting"] = run.measure(idle_seconds)
        out["pause popup sliding in, first (1 s)"] = run.measure(1.0, lambda: run.click(PAUSE))
        settle()
        run.key("Escape")
        settle()
        run.close_popups()
        sparkles = 0
        key = 0
        for _ in range(24):
            before = run.last_answer()
            window = run.measure(3.0, lambda: run.key(ANSWER_KEYS[key]))
            answer = run.last_answer()
            if answer is None or answer == before:
                # Not taken (a popup in the way): close it and try the same key again.
                run.close_popups()
                continue
            _, right, first = answer
            if right and first:
                sparkles += 1
                out["sparkles after a right answer, first (3 s)" if sparkles == 1 else "sparkles after a right answer, warm (3 s)"] = window
                if sparkles == 2:
                    break
                key = 0
            elif right:
                key = 0
            else:
                key = (key + 1) % 4
            # Whatever popup the answer brought (a new award, the overlay) is closed.
            run.close_popups()
    finally:
        run.close()


def floor_session(display, command, mode, seconds):
    run = Run(display, command + ["--floor", mode], stats=False)
    try:
        settle(3)
        return run.measure(seconds)
    finally:
        run.close()


STATES = [
    "main menu idle",
    "puzzle waiting",
    "menu slide to the Play page (1 s)",
    "gallery page turn, first (1 s)",
    "gallery page turn, warm (1 s)",
    "pause popup sliding in, first (1 s)",
    "sparkles after a right answer, first (3 s)",
    "sparkles after a right answer, warm (3 s)",
]
COLUMNS = [("cpu", "% core", "{:.1f}"), ("cpu_ms", "CPU ms", "{:.0f}"), ("slice", "max 100ms %", "{:.0f}"),
           ("fps", "frames/s", "{:.1f}"), ("damaged", "dmg Mpx/f", "{:.3f}"), ("painted", "paint Mpx/f", "{:.3f}"),
           ("longest", "longest ms", "{:.1f}")]


def median_of(runs, state, column):
    values = [r[state].values[column] for r in runs if state in r]
    return statistics.median(values) if values else None


def print_table(name, runs):
    print(f"== {name}: median of {len(runs)} runs")
    header = f"{'state':<44}" + "".join(f"{title:>13}" for _, title, _ in COLUMNS)
    print(header)
    for state in STATES:
        cells = []
        for column, _, fmt in COLUMNS:
            v = median_of(runs, state, column)
            cells.append(f"{fmt.format(v) if v is not None else '-':>13}")
        print(f"{state:<44}" + "".join(cells))
    rss = [r["rss"] for r in runs if "rss" in r]
    if rss:
        print(f"{'resident memory, main menu (MiB)':<44}{statistics.median(rss):>13.0f}")
    print()


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--runs", type=int, default=3)
    parser.add_argument("--idle-seconds", type=float, default=5.0)
    parser.add_argument("--release", required=True, help="the Release build's Quillsum.Desktop.dll")
    parser.add_argument("--published", help="the published build's executable (dist/linux-x64/quillsum)")
    parser.add_argument("--bare", required=True, help="bench/BareWindow's BareWindow.dll")
    parser.add_argument("--only", choices=["release", "published", "floors"], action="append")
    args = parser.parse_args()
    wanted = set(args.only or ["release", "published", "floors"])
    display = Display()
    try:
        builds = []
        if "release" in wanted:
            builds.append(("Release build (JIT)", ["dotnet", args.release]))
        if "published" in wanted and args.published:
            builds.append(("published build (AOT)", [args.published]))
        for name, command in builds:
            runs = []
            for _ in range(args.runs):
                out = {}
                menu_session(display, command, out, args.idle_seconds)
                play_session(display, command, out, args.idle_seconds)
                runs.append(out)
            print_table(name, runs)
            sys.stdout.flush()
        if "floors" in wanted:
            print(f"== floors: a bare window, median of {args.runs} runs, % of one core")
            for mode, label in [("idle", "nothing drawn"), ("quad", "a full-window textured quad at 60 fps"),
                                ("change", "an 80x80 change at 60 fps")]:
                values = [floor_session(display, ["dotnet", args.bare], mode, 5.0).values["cpu"] for _ in range(args.runs)]
                print(f"{label:<44}{statistics.median(values):>13.1f}")
    finally:
        display.close()


if __name__ == "__main__":
    main()
