"""Hidden pictures 00 to 08 on a 500 x 600 canvas (10 x 12 cells of 50 units)."""
from kit import *
from nature import *
from animals import *
from things import *


def new(seed):
    return Svg(500, 600), random.Random(seed)


def sprinkle(svg, rng, y0, y1, makers, step=56, x0=0, x1=500):
    for x, y in scatter(rng, x0, y0, x1, y1, step):
        svg.add(group([rng.choice(makers)()], at(x, y, rng.uniform(0.8, 1.2), rng.uniform(-15, 15))))


def farm():
    s, r = new(100)
    s.add(sky(s, "#8ecae6", "#e0f7ff"))
    s.add(group([sun(38)], at(420, 80)))
    for x, y, w in ((90, 70, 110), (260, 120, 80), (170, 40, 70)):
        s.add(group([cloud(w)], at(x, y)))
    sprinkle(s, r, 150, 230, [lambda: bird(flying=True)], step=70)
    s.add(hill(-80, 300, 240, 330, "#9be564") + hill(180, 600, 220, 330, "#7bd04f"))
    s.add(rect(0, 300, 500, 300, "#8fd860", 0))
    s.add(stroke_path("M0,300 Q250,286 500,300", INK, 3))
    s.add(group([barn()], at(120, 330, 1.1)))
    s.add(group([tree(120, "#5cc35a", fruit="#e63946")], at(420, 320)))
    s.add(group([fence(240)], at(370, 392)))
    sprinkle(s, r, 330, 600, [lambda: grass(), lambda: flower(7, "#ffffff", stem=False), lambda: flower(7, "#ff7eb6", stem=False)], step=52)
    s.add(stroke_path("M250,600 Q230,500 160,440 Q140,420 130,400", "#f4e1c1", 34) + stroke_path("M250,600 Q230,500 160,440 Q140,420 130,400", "#e9c46a", 26))
    s.add(group([cow()], at(360, 520, 1.3)))
    s.add(group([pig()], at(90, 545, 1.3)))
    s.add(group([sheep()], at(300, 430, 1.0)))
    s.add(group([chicken()], at(210, 575)) + group([chicken("#ffd6a5")], at(460, 590, 0.9)))
    s.add(group([cat()], at(40, 430, 0.9)))
    return s


def sea():
    s, r = new(101)
    s.add(sky(s, "#48cae4", "#023e8a"))
    for i in range(7):
        x = 30 + i * 75
        s.add(path("M%s,0 L%s,0 L%s,420 L%s,420 Z" % (x, x + 24, x + 70, x + 10), "#ffffff", 0, extra='opacity="0.08"'))
    sprinkle(s, r, 0, 520, [lambda: bubble(r.uniform(4, 9))], step=58)
    s.add(wave_band(520, 14, 110, "#f4d58d"))
    for x in range(20, 500, 60):
        s.add(group([seaweed(r.uniform(70, 140), r.choice(["#2a9d8f", "#52b788"]))], at(x + r.uniform(-10, 10), 560)))
    s.add(group([coral("#ff6f91")], at(70, 560, 1.6)) + group([coral("#ffb703")], at(430, 570, 1.4)) + group([coral("#c77dff")], at(260, 590, 1.2)))
    s.add(group([octopus()], at(360, 470, 1.3)))
    s.add(group([crab()], at(160, 560, 1.2)))
    s.add(group([starfish()], at(300, 575)) + group([shell()], at(470, 590)) + group([shell("#ffd6a5")], at(30, 590)))
    for (x, y, c, sc, fl) in ((120, 90, "#ff9f1c", 1.4, 1), (360, 150, "#ffd23f", 1.1, -1), (200, 230, "#ff5d8f", 1.3, 1),
                              (420, 300, "#70e000", 1.0, -1), (90, 340, "#4cc9f0", 1.2, -1), (260, 380, "#ff6b4a", 0.9, 1),
                              (440, 60, "#c77dff", 0.9, 1), (60, 200, "#ffffff", 0.8, 1), (320, 60, "#ff9f1c", 0.7, -1)):
        s.add(group([fish(c)], "translate(%s %s) scale(%s %s)" % (x, y, sc * fl, sc)))
    return s


def space():
    s, r = new(102)
    s.add(sky(s, "#10002b", "#3c096c"))
    sprinkle(s, r, 0, 600, [lambda: twinkle(r.uniform(4, 8)), lambda: circle(0, 0, 2.5, "#ffffff", 0), lambda: star(6, "#ffe45e", 1.5)], step=42)
    s.add(group([planet(70, "#ff9f1c", ring="#ffd6a5")], at(130, 130)))
    s.add(group([planet(40, "#4cc9f0")], at(410, 90)) + group([planet(28, "#f72585")], at(440, 360)))
    s.add(group([moon(44)], at(70, 420, 1.0, 20)))
    s.add(path("M-20,600 Q250,470 520,600 Z", "#b8b8d1", 3))
    for x, y, rr in ((120, 575, 18), (260, 540, 12), (380, 570, 22), (470, 590, 10)):
        s.add(ellipse(x, y, rr, rr * 0.45, "#9a9ab8", 2.5))
    s.add(group([rocket()], at(290, 290, 1.8, 20)))
    s.add(stroke_path("M200,460 Q230,420 250,390", "#ffb703", 8, 'stroke-dasharray="2 16"'))
    s.add(group([ufo()], at(390, 230, 1.2, -10)))
    s.add(group([robot("#e0e0e0", "#b8f2e6")], at(120, 560, 0.8)))
    s.add(group([line(330, 540, 330, 470, INK, 3) + poly([(330, 470), (370, 482), (330, 494)], "#ef233c", 2.5)], ""))
    return s


def castle_scene():
    s, r = new(103)
    s.add(sky(s, "#ffafcc", "#cdb4db"))
    sprinkle(s, r, 0, 230, [lambda: twinkle(6, "#ffffff"), lambda: heart_shape(r.choice(["#ff8fab", "#ffffff"]))], step=64)
    for x, y, w in ((80, 70, 90), (420, 110, 100), (260, 40, 60)):
        s.add(group([cloud(w, "#fff0f6")], at(x, y)))
    s.add(hill(-60, 320, 300, 420, "#b5e48c") + hill(200, 580, 280, 420, "#99d98c"))
    s.add(group([castle()], at(250, 410, 1.15)))
    s.add(rect(0, 400, 500, 200, "#76c893", 0) + stroke_path("M0,400 Q250,388 500,400", INK, 3))
    s.add(path("M-10,480 Q120,450 250,470 Q380,490 510,460 L510,530 Q380,560 250,540 Q120,520 -10,550 Z", "#8ecae6", 3))
    s.add(rect(205, 400, 90, 100, "#c58b4e", 3) + "".join(line(205, y, 295, y, "#8a5a36", 2) for y in range(415, 500, 15)))
    sprinkle(s, r, 540, 600, [lambda: flower(8, r.choice(["#ff7eb6", "#ffd23f", "#c77dff"]), stem=False), lambda: grass()], step=44)
    sprinkle(s, r, 405, 470, [lambda: flower(6, "#ffffff", stem=False), lambda: grass()], step=50, x0=0, x1=200)
    sprinkle(s, r, 405, 470, [lambda: flower(6, "#ffffff", stem=False), lambda: grass()], step=50, x0=300, x1=500)
    s.add(group([tree(90, "#52b788")], at(40, 450)) + group([tree(80, "#52b788", fruit="#ffafcc")], at(460, 440)))
    s.add(group([duck()], at(110, 512, 1.1)) + group([duck("#ffffff")], "translate(390 505) scale(-1 1)") + group([duck()], "translate(350 510) scale(-0.7 0.7)"))
    s.add(group([dino("#ff8fab", long_neck=False)], at(420, 600, 0.8)))
    return s


def duck(c="#ffd23f"):
    return (path("M-22,-4 Q-24,-22 -4,-20 L14,-20 Q26,-22 24,-8 Q20,4 0,4 Q-18,4 -22,-4 Z", c, 3)
            + circle(-14, -28, 10, c, 3) + poly([(-24, -28), (-34, -25), (-24, -22)], "#ff9f1c", 2.5) + eye(-15, -30, 2.6)
            + path("M0,-14 Q8,-6 16,-14", "none", 2.5))


def heart_shape(c):
    return path(heart_path(0, 0, 7), c, 2)


def train():
    s, r = new(104)
    s.add(sky(s, "#90e0ef", "#caf0f8"))
    s.add(group([sun(32)], at(70, 70)))
    for x, y, w in ((220, 60, 100), (400, 90, 80)):
        s.add(group([cloud(w)], at(x, y)))
    s.add(path("M-20,300 L60,170 L120,240 L190,140 L270,260 L330,180 L420,250 L520,160 L520,320 L-20,320 Z", "#9d8cc2", 3))
    s.add(path("M170,172 L190,140 L212,174 Q200,168 190,178 Q180,168 170,172 Z", "#ffffff", 2))
    s.add(path("M504,178 L520,160 L520,190 Q510,180 504,178 Z", "#ffffff", 2))
    s.add(hill(-80, 340, 270, 360, "#95d5b2") + hill(160, 600, 260, 360, "#74c69d"))
    s.add(rect(0, 340, 500, 260, "#b7e4c7", 0) + stroke_path("M0,340 L500,340", INK, 3))
    for x in (30, 110, 440):
        s.add(group([pine(80, "#2d6a4f")], at(x, 350)))
    sprinkle(s, r, 480, 600, [lambda: flower(8, r.choice(["#ff7eb6", "#ffd23f", "#ffffff"]), stem=False), lambda: grass(), lambda: mushroom(0.7)], step=48)
    sprinkle(s, r, 370, 440, [lambda: grass(), lambda: flower(6, "#ffffff", stem=False)], step=50, x0=150, x1=420)
    s.add(rect(0, 452, 500, 16, "#c58b4e", 3))
    for x in range(0, 500, 26):
        s.add(rect(x, 448, 12, 24, "#8a5a36", 2))
    s.add(line(0, 450, 500, 450, "#6c757d", 4) + line(0, 466, 500, 466, "#6c757d", 4))
    s.add(group([wagon("#4361ee", load="".join(circle(x, -60, 9, c, 2.5) for x, c in ((-24, "#ffd23f"), (-4, "#ff5d8f"), (18, "#70e000"))))], at(80, 452)))
    s.add(group([wagon("#ffb703", load=group([cow()], at(0, -40, 0.45)))], at(190, 452)))
    s.add(group([engine()], at(340, 452, 1.15)))
    s.add(group([cloud(60, "#f8f9fa")], at(300, 320)) + group([cloud(44, "#f8f9fa")], at(260, 280)) + group([cloud(30, "#f8f9fa")], at(230, 250)))
    s.add(group([rabbit()], at(460, 560)))
    return s


def rabbit():
    return (ellipse(0, -16, 16, 14, "#ffffff", 3) + ellipse(-8, -44, 5, 14, "#ffffff", 3) + ellipse(6, -44, 5, 14, "#ffffff", 3)
            + circle(0, -28, 12, "#ffffff", 3) + eye(-4, -30, 2.8) + eye(5, -30, 2.8) + circle(1, -24, 2, "#ff8fab", 0))


def garden():
    s, r = new(105)
    s.add(sky(s, "#bde0fe", "#fefae0"))
    s.add(group([sun(34)], at(430, 70)))
    s.add(group([cloud(90)], at(110, 70)) + group([cloud(60)], at(280, 110)))
    s.add(rect(0, 220, 500, 380, "#95d5b2", 0) + stroke_path("M0,220 Q250,206 500,220", INK, 3))
    for x in range(-10, 520, 34):
        s.add(rect(x, 190, 26, 60, "#fff1e6", 2.5, rx=8))
    s.add(rect(-10, 206, 520, 10, "#fff1e6", 2.5) + rect(-10, 230, 520, 10, "#fff1e6", 2.5))
    sprinkle(s, r, 270, 600, [lambda: grass()], step=60)
    for row, y in enumerate(range(300, 600, 70)):
        for i, x in enumerate(range(30 + (row % 2) * 35, 500, 70)):
            c = ["#ff5d73", "#ffd23f", "#c77dff", "#ff9f1c", "#ff7eb6"][(i + row) % 5]
            s.add(group([tulip(40, c) if (i + row) % 2 else flower(13, c)], at(x, y - 40, 1.1)))
    for (x, y, c) in ((120, 170, "#c77dff"), (330, 160, "#ff9f1c"), (240, 290, "#4cc9f0"), (420, 260, "#ff5d8f")):
        s.add(group([butterfly(c)], at(x, y, 1.3, r.uniform(-20, 20))))
    for x, y in ((60, 150), (400, 330), (180, 460)):
        s.add(group([bee()], at(x, y, 1.2)))
    s.add(group([ladybug()], at(300, 520, 1.2)) + group([ladybug()], at(90, 420)))
    s.add(group([snail()], at(250, 585, 1.3)) + group([mushroom(1.2)], at(460, 590)))
    return s


def dinos():
    s, r = new(106)
    s.add(sky(s, "#ffba08", "#ffe8a3"))
    s.add(group([volcano()], at(340, 300, 1.2)))
    sprinkle(s, r, 20, 140, [lambda: bird(flying=True)], step=80)
    s.add(group([sun(28, face=False)], at(70, 70)))
    s.add(hill(-100, 260, 270, 330, "#d9ed92") + rect(0, 320, 500, 280, "#b5e48c", 0) + stroke_path("M0,320 Q250,300 500,320", INK, 3))
    sprinkle(s, r, 330, 600, [lambda: grass(), lambda: rock(18, "#ccc5b9"), lambda: flower(6, "#ffffff", stem=False)], step=54)
    s.add(group([palm(150, 10)], at(40, 360)) + group([palm(120, -12)], at(470, 380)))
    s.add(group([dino("#70c1b3", True)], at(170, 470, 1.4)))
    s.add(group([dino("#ff8fab", False)], "translate(400 560) scale(-1.15 1.15)"))
    s.add(path("M0,520 Q80,500 150,530 Q220,560 300,540 L300,600 L0,600 Z", "#99d98c", 3))
    s.add(group([nest() + egg() + group([egg("#caffbf")], at(12, 2, 0.9)) + group([egg("#ffc6ff")], at(-12, 2, 0.9))], at(80, 570, 1.3)))
    s.add(group([bush(70, "#52b788")], at(260, 600)))
    return s


def jungle():
    s, r = new(107)
    s.add(sky(s, "#e9f7df", "#8fd19e"))
    def leaf():
        c = r.choice(["#40916c", "#52b788", "#74c69d", "#95d5b2"])
        return path("M0,0 Q-22,-30 0,-60 Q22,-30 0,0 Z", c, 2.5) + line(0, -4, 0, -54, shade(c, -0.3), 1.5)
    sprinkle(s, r, 0, 600, [leaf], step=50)
    s.add(path("M0,0 Q120,90 250,60 Q380,30 500,100", "none", 0, extra='stroke="%s" stroke-width="12"' % INK)
          + path("M0,0 Q120,90 250,60 Q380,30 500,100", "none", 0, extra='stroke="#8a5a36" stroke-width="7"'))
    s.add(rect(50, 0, 44, 600, "#8a5a36", 3) + rect(400, 0, 40, 600, "#a0673c", 3))
    bark = "".join("M%d,%d q6,10 0,20 " % (x + (y // 40 % 2) * 14, y) for x in (60, 410) for y in range(20, 520, 40))
    s.add(stroke_path(bark, "#5a3a22", 3) + ellipse(72, 300, 8, 12, "#5a3a22", 2.5) + ellipse(420, 440, 7, 10, "#5a3a22", 2.5))
    s.add(stroke_path("M160,66 Q150,140 170,200", INK, 8) + stroke_path("M160,66 Q150,140 170,200", "#52b788", 4))
    s.add(group([monkey()], at(180, 260, 1.4)))
    s.add(group([parrot()], at(420, 150, 1.4)) + group([parrot("#4cc9f0")], "translate(75 330) scale(-1.2 1.2)"))
    s.add(group([snake()], at(240, 430, 1.4)))
    s.add(rect(0, 520, 500, 80, "#2d6a4f", 3))
    for x in range(0, 520, 40):
        s.add(group([bush(60, r.choice(["#52b788", "#40916c"]), berries=r.choice(["#ff5d8f", "#ffd23f", None]))], at(x, 560)))
    for x, y, c in ((320, 520, "#ff5d73"), (120, 500, "#ffd23f"), (470, 480, "#c77dff")):
        s.add(group([flower(16, c, stem=False)], at(x, y)))
    s.add(group([butterfly("#ffd23f")], at(320, 300, 1.3)) + group([butterfly("#ff5d8f")], at(300, 140)))
    s.add(group([lion()], at(360, 590, 0.8)))
    return s


def balloons():
    s, r = new(108)
    s.add(sky(s, "#4cc9f0", "#e0fbfc"))
    s.add(group([rainbow(230, 20)], at(250, 505)))
    sprinkle(s, r, 0, 400, [lambda: cloud(r.uniform(30, 50)), lambda: bird(flying=True)], step=90)
    s.add(group([hot_air_balloon()], at(120, 150, 1.3)) + group([hot_air_balloon("#8ac926", "#ffffff")], at(380, 110, 1.1))
          + group([hot_air_balloon("#9d4edd", "#ff924c")], at(300, 290, 0.9)))
    s.add(hill(-60, 300, 440, 520, "#80ed99") + hill(220, 580, 430, 520, "#57cc99"))
    s.add(rect(0, 500, 500, 100, "#80ed99", 0) + stroke_path("M0,500 Q250,490 500,500", INK, 3))
    for i, c in enumerate(["#ff595e", "#ffca3a", "#8ac926", "#1982c4", "#6a4c93", "#ff5d8f"]):
        s.add(group([balloon(c, 70)], at(40 + i * 16 + (i % 2) * 6, 370 - (i % 3) * 22, 0.9, (i - 3) * 6)))
    s.add(group([kite()], at(430, 370, 1.2, 15)))
    s.add(group([house(90, "#ffd6a5", "#6a4c93")], at(380, 540)))
    s.add(group([tree(90, "#38b000")], at(230, 540)))
    sprinkle(s, r, 520, 600, [lambda: flower(7, r.choice(["#ff7eb6", "#ffd23f", "#ffffff"]), stem=False), lambda: grass()], step=46)
    s.add(group([cat("#adb5bd")], at(120, 580, 0.9)))
    return s


SCENES = [farm, sea, space, castle_scene, train, garden, dinos, jungle, balloons]
