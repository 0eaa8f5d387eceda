"""Scene backgrounds (540 x 960), the start-up screen and the small sprites of the particle effects."""
from kit import *
from nature import cloud, hill, grass, flower, tree, sun, twinkle, eye, smile
from animals import bird, butterfly, bee
from things import balloon
import ui


def base(rng, top, bottom):
    s = Svg(540, 960)
    s.add(rect(0, 0, 540, 960, s.linear([(0, top), (1, bottom)]), 0))
    return s


def ground(s, rng, y, c1, c2):
    s.add(hill(-120, 330, y - 70, y + 60, c1) + hill(200, 680, y - 90, y + 60, c2))
    s.add(rect(0, y + 40, 540, 960 - y - 40, c2, 0))
    for x, yy in scatter(rng, 0, y + 30, 540, 960, 64):
        s.add(group([grass(16, shade(c2, -0.35)) if rng.random() < 0.6 else flower(6, rng.choice(["#ffffff", "#ff9ecb", "#ffd84d"]), stem=False)], at(x, yy)))


def startup():
    rng = random.Random(201)
    s = base(rng, "#7cc8ff", "#e6f6ff")
    for x, y, w in ((90, 120, 130), (430, 200, 110), (300, 90, 70), (120, 560, 80), (470, 640, 70)):
        s.add(group([cloud(w)], at(x, y)))
    ground(s, rng, 800, "#9be564", "#7bd04f")
    return s


def menu():
    rng = random.Random(202)
    s = base(rng, "#b8a6ff", "#ffd6ec")
    for x, y in scatter(rng, 0, 0, 540, 760, 90):
        k = rng.random()
        if k < 0.5:
            s.add(group([twinkle(rng.uniform(6, 10), "#ffffff", 0)], at(x, y), opacity=0.6))
        else:
            s.add(circle(x, y, rng.uniform(3, 6), "#ffffff", 0, extra='opacity="0.45"'))
    for x, y, w in ((70, 78, 110), (460, 90, 90), (430, 520, 80), (18, 640, 70)):
        s.add(group([cloud(w, "#fff7fd")], at(x, y), opacity=0.85))
    ground(s, rng, 850, "#a6e3a1", "#86d48a")
    return s


def play():
    rng = random.Random(203)
    s = base(rng, "#d9f0ff", "#fff8e6")
    for x, y in scatter(rng, 0, 0, 540, 960, 72):
        s.add(circle(x, y, rng.uniform(3, 5), "#ffffff", 0, extra='opacity="0.7"'))
    s.add(path("M0,900 Q135,870 270,900 Q405,930 540,900 L540,960 L0,960 Z", "#b7e4c7", 0))
    return s


def splash():
    """The start-up screen: the backdrop with the emblem and a few friends around it."""
    s = startup()
    s.add(group([ui.logo(s)], at(70, 230, 0.78)))
    s.add(group([balloon("#ff5d8f", 60)], at(70, 250, 1.3)) + group([balloon("#4cc9f0", 60)], at(470, 220, 1.2))
          + group([balloon("#ffd23f", 60)], at(500, 330, 1.0)))
    s.add(group([butterfly("#ff9f1c")], at(110, 700, 1.5)) + group([bee()], at(440, 720, 1.6)) + group([bird()], at(400, 120, 1.4)))
    s.add(group([tree(160, "#52b788", fruit="#e63946")], at(460, 880)) + group([tree(120, "#5cc35a")], at(70, 890)))
    return s


def effect(kind):
    s = Svg(64, 64)
    if kind == "sparkle":
        s.add(group([twinkle(28, "#fff36b", 3)], at(32, 32)))
    elif kind == "twinkle":
        s.add(path(round_star_path(32, 33, 26, 12), "#ffffff", 3, stroke="#ffb703"))
    else:
        s.add(circle(32, 32, 26, s.radial([(0, "#ffffff", 0.95), (0.7, "#e6dcff", 0.6), (1, "#e6dcff", 0)]), 0))
    return s


BACKGROUNDS = {"startup": startup, "menu": menu, "play": play, "splash": splash}
EFFECTS = ("sparkle", "twinkle", "puff")
