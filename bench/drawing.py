#!/usr/bin/env python3
"""The drawing table of bench/drawing.sh: per state of the game, the CPU it costs and what its frames do.

Runs the game under Xvfb (Mesa's software rasterizer), drives it with xdotool like a child would, reads
the loop's own figures (QUILLSUM_FRAME_STATS: one line a frame) and the process's CPU ticks, and prints
medians of a few runs. Columns: % of one core, CPU ms in all, the busiest 100 ms slice, frames drawn a
second, damaged and painted Mpx per drawn frame, the longest frame's work (ms), draw lists built a second
(none while nothing changes), the loop's own work in ms a second (waiting excluded), the frames the loop
ran a second (drawn or not) and the main thread's wakes a second (its voluntary context switches).
A "warm" row repeats its motion once every step of it has run before (JIT-compiled, art drawn).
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

# Window points at 540 x 960 for a fresh data folder (no Practice row yet, one profile). Each click is
# followed by a look at the window (`expect`), so a point that drifts stops the run instead of measuring
# some other screen.
FIRST_START = (270, 762)
PLAY = (270, 372)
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

    shots_taken = 0

    def __init__(self, display, command, data=None, stats=True, extra_env=None, shots=None):
        self.display = display
        self.shots = shots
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

    def picture(self):
        r = subprocess.run(["xwd", "-id", self.wid, "-silent"], env=dict(os.environ, DISPLAY=self.display.name),
                           capture_output=True)
        return Picture(r.stdout)

    def corner_is_dimmed(self):
        """The sky's corner is never under a popup's card and dimmed whenever one is shown."""
        return dimmed(self.picture().pixel(10, 10))

    def expect(self, what, look, seconds=4.0):
        """Waits for the window to show `what` (`look` judges a Picture); stops the whole run otherwise."""
        deadline = now_ms() + seconds * 1000
        while True:
            picture = self.picture()
            if look(picture):
                if self.shots:
                    self.shot(what)
                return
            if now_ms() > deadline:
                kept = self.shot(what, os.path.join(tempfile.gettempdir(), "drawing-missed"))
                raise RuntimeError(f"the window does not show {what}: a click missed its point (see {kept});\n"
                                   + open(self.log.name).read()[-2000:])
            time.sleep(0.1)

    def shot(self, what, folder=None):
        folder = folder or self.shots
        os.makedirs(folder, exist_ok=True)
        Run.shots_taken += 1
        path = os.path.join(folder, f"{Run.shots_taken:03d}-{what.replace(' ', '-')}.png")
        subprocess.run(["import", "-window", self.wid, path], env=dict(os.environ, DISPLAY=self.display.name),
                       capture_output=True)
        return path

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

    def switches(self):
        """The main thread's voluntary context switches: each wake from a wait is one."""
        with open(f"/proc/{self.proc.pid}/status") as f:
            for line in f:
                if line.startswith("voluntary_ctxt_switches:"):
                    return int(line.split()[1])
        return 0

    def rss_mib(self):
        with open(f"/proc/{self.proc.pid}/status") as f:
            for line in f:
                if line.startswith("VmRSS:"):
                    return int(line.split()[1]) / 1024.0
        return float("nan")

    def measure(self, seconds, act=None, worth_it=None):
        """CPU and frame figures over `seconds` from now (after `act`, if given, is started); None when
        `worth_it`, asked once half a second in, says the window is not worth finishing."""
        slices = []
        start = now_ms()
        before = self.ticks()
        switched = self.switches()
        if act:
            act()
        last_t, last_ticks = start, before
        while now_ms() - start < seconds * 1000:
            time.sleep(0.1)
            t, k = now_ms(), self.ticks()
            slices.append(100.0 * (k - last_ticks) / TICKS / max(1e-3, (t - last_t) / 1000.0))
            last_t, last_ticks = t, k
            if worth_it and len(slices) == 5 and not worth_it():
                return None
        end = now_ms()
        cpu_s = (last_ticks - before) / TICKS
        return Window(start, end, cpu_s, max(slices) if slices else 0.0, self.frames(start, end), self.switches() - switched)

    def frames(self, start, end):
        if not os.path.exists(self.stats):
            return []
        rows = []
        with open(self.stats) as f:
            for line in f:
                parts = line.split()
                if len(parts) >= 5 and start <= float(parts[0]) <= end:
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


class Picture:
    """The window's pixels as xwd writes them (32 bits a pixel, blue first)."""

    def __init__(self, data):
        self.data = data
        if len(data) < 100:
            self.width = self.height = 0
            return
        header = [int.from_bytes(data[i:i + 4], "big") for i in range(0, 100, 4)]
        self.width, self.height, self.line = header[4], header[5], header[12]
        self.start = header[0] + header[19] * 12

    def pixel(self, x, y):
        if not (0 <= x < self.width and 0 <= y < self.height):
            return (0, 0, 0)
        o = self.start + y * self.line + x * 4
        return (self.data[o + 2], self.data[o + 1], self.data[o])

    def share(self, box, colour):
        """The share of the pixels in box (x0, y0, x1, y1) that `colour` accepts, every second pixel each way."""
        x0, y0, x1, y1 = box
        seen = hit = 0
        for y in range(y0, y1, 2):
            for x in range(x0, x1, 2):
                seen += 1
                hit += colour(self.pixel(x, y))
        return hit / max(1, seen)


def dimmed(c):
    """The sky's light corner, darkened under a popup's veil."""
    return not (c[0] > 150 and c[1] > 150 and c[2] > 150)


def near(colour, tolerance=14):
    return lambda c: all(abs(a - b) <= tolerance for a, b in zip(c, colour))


GREEN_BUTTON = near((96, 205, 117))   # the grass below is lighter (134, 212, 138)
BLUE_BUTTON = near((98, 171, 247))


def answer_yellow(c):
    return c[0] > 200 and c[1] > 170 and c[2] < 150


def button_at(point, colour):
    """A wide button of that colour under the point: most of a band across its top, above its label."""
    x, y = point
    return lambda p: p.share((x - 60, y - 20, x + 60, y - 12), colour) > 0.6


def round_button_at(point, colour):
    x, y = point
    return lambda p: p.share((x - 12, y - 8, x + 12, y + 8), colour) > 0.4


def nothing_at(look):
    return lambda p: not look(p)


def both(a, b):
    return lambda p: a(p) and b(p)


MAIN_SCREEN = ("the main screen", button_at(PLAY, GREEN_BUTTON))
PLAY_PAGE = ("the Play page", both(button_at(ALL_PICTURES, BLUE_BUTTON), nothing_at(button_at(PLAY, GREEN_BUTTON))))
GALLERY_FIRST = ("the gallery's first page",
                 both(round_button_at(NEXT_PAGE, BLUE_BUTTON), nothing_at(round_button_at(PREVIOUS_PAGE, BLUE_BUTTON))))
GALLERY_SECOND = ("the gallery's second page", round_button_at(PREVIOUS_PAGE, BLUE_BUTTON))
PREVIEW = ("the picture's preview", button_at(START_PUZZLE, GREEN_BUTTON))
PUZZLE = ("the puzzle's answers", lambda p: p.share((0, 640, 540, 960), answer_yellow) > 0.05)
PAUSED = ("the pause popup", lambda p: dimmed(p.pixel(10, 10)))


class Window:
    def __init__(self, start, end, cpu_s, busiest, frames, switches=0):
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
            # An older game's lines say nothing of lists.
            "lists": sum(f[5] for f in frames) / seconds if frames and all(len(f) > 5 for f in frames) else None,
            "work": sum(f[1] for f in frames) / seconds,
            # Frames the loop ran (drawn or not) and the main thread's wakes from any wait, a second.
            "loops": len(frames) / seconds if frames else None,
            "wakes": switches / seconds,
        }


def settle(seconds=2.0):
    time.sleep(seconds)


def menu_session(display, command, out, idle_seconds, shots):
    run = Run(display, command, shots=shots)
    try:
        settle(5)
        run.click(FIRST_START)
        settle(3)
        run.expect(*MAIN_SCREEN)
        out["main menu idle"] = run.measure(idle_seconds)
        out["rss"] = run.rss_mib()
        out["menu slide to the Play page (1 s)"] = run.measure(1.0, lambda: run.click(PLAY))
        run.expect(*PLAY_PAGE)
        settle()
        # The same slide again once each of its steps has run (JIT-compiled, art drawn): back and forth.
        run.key("Escape")
        settle()
        run.expect(*MAIN_SCREEN)
        out[SLIDE_WARM] = run.measure(1.0, lambda: run.click(PLAY))
        run.expect(*PLAY_PAGE)
        settle()
        run.click(ALL_PICTURES)
        settle()
        run.expect(*GALLERY_FIRST)
        out["gallery page turn, first (1 s)"] = run.measure(1.0, lambda: run.click(NEXT_PAGE))
        run.expect(*GALLERY_SECOND)
        settle()
        run.click(PREVIOUS_PAGE)
        settle()
        run.expect(*GALLERY_FIRST)
        out["gallery page turn, warm (1 s)"] = run.measure(1.0, lambda: run.click(NEXT_PAGE))
        run.expect(*GALLERY_SECOND)
    finally:
        run.close()


SLIDE_WARM = "menu slide to the Play page, warm (1 s)"
PAUSE_WARM = "pause popup sliding in, warm (1 s)"
SPARKLES_FIRST = "sparkles + award popup, first (3 s)"
SPARKLES_WARM = "sparkles alone, warm (3 s)"


def play_session(display, command, out, idle_seconds, shots):
    run = Run(display, command, shots=shots)
    try:
        settle(5)
        for point, screen in ((FIRST_START, MAIN_SCREEN), (PLAY, PLAY_PAGE), (OFFERED_PICTURE, PREVIEW),
                              (START_PUZZLE, PUZZLE)):
            run.click(point)
            settle()
            run.expect(*screen)
        settle(2)
        run.expect(*PUZZLE)
        out["puzzle waiting"] = run.measure(idle_seconds)
        # The first popup, then the same again warm; each is closed back to the waiting puzzle.
        for state in ("pause popup sliding in, first (1 s)", PAUSE_WARM):
            out[state] = run.measure(1.0, lambda: run.click(PAUSE))
            run.expect(*PAUSED)
            settle()
            run.key("Escape")
            settle()
            run.close_popups()
            run.expect(*PUZZLE)
        measure_sparkles(run, out, shots)
    finally:
        run.close()


# A right answer within 10 s of its example brings a speed award's popup at once, on top of its sparkles.
# The first sparkles row answers fast (the popup comes with it, as a child answering quickly sees it); the
# warm row answers later than that, so it measures the sparkles alone.
SLOW_ANSWER_SECONDS = 11.0


def measure_sparkles(run, out, shots):
    for state, wait in ((SPARKLES_FIRST, 0.0), (SPARKLES_WARM, SLOW_ANSWER_SECONDS)):
        try:
            window = right_answer_window(run, wait, popup_wanted=wait == 0.0, shots=shots)
        except RuntimeError as e:
            print(f"{state}: not measured ({e})", file=sys.stderr)
            return
        if window:
            out[state] = window


def right_answer_window(run, wait, popup_wanted, shots):
    """Guesses answers (keys 1-4), each once its example has shown for `wait` seconds, until one is right at
    the first try with (or without) a popup after it; its 3 s window."""
    key = 0
    shown_at = time.time() - wait  # the example on screen has already waited
    for _ in range(40):
        run.close_popups()
        run.expect(*PUZZLE)
        time.sleep(max(0.0, shown_at + wait - time.time()))
        before = run.last_answer()

        def right_first_time():
            a = run.last_answer()
            return a is not None and a != before and a[1] == 1 and a[2] == 1

        window = run.measure(3.0, lambda: run.key(ANSWER_KEYS[key]), right_first_time)
        answer = run.last_answer()
        if answer is None or answer == before:
            continue  # not taken (a popup in the way, or still blocked): the same key again
        _, right, _ = answer
        if not right:
            key = (key + 1) % 4
            settle(0.5)
            continue
        key = 0
        shown_at = time.time() + 1.0  # the next example shows after the sparkles
        if window is None:
            continue  # right, but not at the first try (or written too late to tell in time)
        popup = run.corner_is_dimmed()
        if shots:
            run.shot("after a right answer" + (" and a popup" if popup else ""))
        if popup == popup_wanted:
            return window
    return None


def floor_session(display, command, mode, seconds, own_threads=False):
    run = Run(display, command + ["--floor", mode] + (["--own-threads"] if own_threads else []), stats=False)
    try:
        settle(3)
        return run.measure(seconds)
    finally:
        run.close()


STATES = [
    "main menu idle",
    "puzzle waiting",
    "menu slide to the Play page (1 s)",
    SLIDE_WARM,
    "gallery page turn, first (1 s)",
    "gallery page turn, warm (1 s)",
    "pause popup sliding in, first (1 s)",
    PAUSE_WARM,
    SPARKLES_FIRST,
    SPARKLES_WARM,
]
COLUMNS = [("cpu", "% core", "{:.1f}"), ("cpu_ms", "CPU ms", "{:.0f}"), ("slice", "max 100ms %", "{:.0f}"),
           ("fps", "frames/s", "{:.1f}"), ("damaged", "dmg Mpx/f", "{:.3f}"), ("painted", "paint Mpx/f", "{:.3f}"),
           ("longest", "longest ms", "{:.1f}"), ("lists", "lists/s", "{:.1f}"), ("work", "loop ms/s", "{:.1f}"),
           ("loops", "loops/s", "{:.1f}"), ("wakes", "wakes/s", "{:.1f}")]


def median_of(runs, state, column):
    values = [r[state].values[column] for r in runs if state in r and r[state].values[column] is not None]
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
    parser.add_argument("--shots", help="a folder for a screenshot of each step, to look at what was measured")
    parser.add_argument("--only", choices=["release", "published", "floors"], action="append")
    args = parser.parse_args()
    wanted = set(args.only or ["release", "published", "floors"])
    if args.only and "published" in wanted and not args.published:
        # Asked for by name, the published rows must not silently come out empty.
        sys.exit("drawing: no published build in dist/linux-x64 (tools/publish.sh --no-archive linux-x64)")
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
                menu_session(display, command, out, args.idle_seconds, args.shots)
                play_session(display, command, out, args.idle_seconds, args.shots)
                runs.append(out)
            print_table(name, runs)
            sys.stdout.flush()
        if "floors" in wanted:
            # Without a GPU the bare window asks for the game's thread count (the first column, what the game
            # rows compare with); the second leaves llvmpipe's own, a thread per core, as floors measured before.
            print(f"== floors: a bare window, median of {args.runs} runs, % of one core")
            print(f"{'':<44}{'as the game':>13}{'own threads':>13}")
            for mode, label in [("idle", "nothing drawn"), ("quad", "a full-window textured quad at 60 fps"),
                                ("change", "an 80x80 change at 60 fps")]:
                cells = []
                for own in (False, True):
                    values = [floor_session(display, ["dotnet", args.bare], mode, 5.0, own).values["cpu"] for _ in range(args.runs)]
                    cells.append(f"{statistics.median(values):>13.1f}")
                print(f"{label:<44}" + "".join(cells))
    finally:
        display.close()


if __name__ == "__main__":
    main()
