"""Hidden pictures 09 to 17 on a 500 x 600 canvas (10 x 12 cells of 50 units)."""
from kit import *
from nature import *
from animals import *
from things import *
from scenes_a import new, sprinkle, rabbit


def car(c="#ff595e"):
    o = path("M-40,-10 L-40,-26 Q-38,-32 -30,-32 L-20,-32 L-10,-50 L20,-50 L32,-32 L40,-30 Q46,-28 46,-20 L46,-10 Z", c, 3)
    o += path("M-6,-46 L-6,-33 L-17,-33 Z", "#a8dadc", 2.5) + path("M-2,-46 L17,-46 L26,-33 L-2,-33 Z", "#a8dadc", 2.5)
    o += circle(-22, -8, 10, "#3d2c4f", 3) + circle(-22, -8, 4, "#dee2e6", 0) + circle(28, -8, 10, "#3d2c4f", 3) + circle(28, -8, 4, "#dee2e6", 0)
    o += circle(42, -24, 3, "#ffd23f", 1.5)
    return o


def lighthouse():
    o = path("M-22,0 L-14,-130 L14,-130 L22,0 Z", "#ffffff", 3)
    for y0, y1 in ((-30, -52), (-78, -100)):
        w0, w1 = 22 - 8 * (-y0) / 130, 22 - 8 * (-y1) / 130
        o += path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(-w0), y0, f(-w1), y1, f(w1), y1, f(w0), y0), "#e63946", 2.5)
    o += rect(-18, -152, 36, 22, "#ffd23f", 3) + line(-6, -152, -6, -130, INK, 2) + line(6, -152, 6, -130, INK, 2)
    o += path("M-22,-152 L0,-172 L22,-152 Z", "#e63946", 3) + rect(-6, -24, 12, 24, "#8a5a36", 2.5, rx=5)
    return o


def sailboat(c="#ff595e"):
    o = path("M-40,-14 L40,-14 L30,0 L-30,0 Z", "#ffb703", 3) + line(0, -14, 0, -80, INK, 3)
    o += path("M4,-78 L34,-20 L4,-20 Z", c, 3) + path("M-4,-70 L-28,-20 L-4,-20 Z", "#ffffff", 3)
    return o


def hedgehog():
    o = path("M-26,0 Q-30,-30 0,-32 Q24,-32 28,-8 L34,-4 Q30,2 20,0 Z", "#a0673c", 3)
    for x, y in ((-18, -20), (-6, -26), (8, -24), (-12, -10), (2, -14)):
        o += line(x, y, x - 6, y - 8, INK, 2)
    o += path("M14,-22 Q30,-18 34,-4 Q24,2 12,-2 Z", "#f3d2a2", 2.5) + eye(22, -14, 2.8) + circle(34, -5, 2.5, INK, 0)
    return o


def fox():
    o = path("M14,-16 Q46,-22 48,-44 Q34,-30 16,-30 Z", "#ff8c42", 3) + path("M40,-38 Q48,-44 48,-44 Q46,-36 42,-32 Z", "#ffffff", 0)
    o += ellipse(4, -18, 20, 14, "#ff8c42", 3) + rect(-8, -10, 7, 10, "#3d2c4f", 2) + rect(10, -10, 7, 10, "#3d2c4f", 2)
    o += poly([(-26, -44), (-24, -62), (-14, -48)], "#ff8c42", 2.5) + poly([(-8, -48), (0, -62), (2, -42)], "#ff8c42", 2.5)
    o += path("M-30,-40 Q-14,-52 4,-40 Q-2,-24 -14,-22 Q-26,-24 -30,-40 Z", "#ff8c42", 3)
    o += path("M-24,-32 Q-14,-22 -4,-32 Q-10,-22 -14,-20 Q-18,-22 -24,-32 Z", "#ffffff", 0)
    o += eye(-20, -38, 3) + eye(-8, -38, 3) + circle(-14, -24, 2.5, INK, 0)
    return o


def frog(c="#70e000"):
    o = ellipse(0, -14, 22, 15, c, 3) + circle(-11, -28, 8, c, 3) + circle(11, -28, 8, c, 3)
    o += eye(-11, -29, 5) + eye(11, -29, 5) + smile(0, -16, 16) + cheeks(-12, 12, -14, 3)
    o += ellipse(-20, -2, 9, 4, c, 2.5) + ellipse(20, -2, 9, 4, c, 2.5)
    return o


def present(c="#4cc9f0", ribbon="#ff5d8f"):
    o = rect(-20, -34, 40, 34, c, 3) + rect(-23, -42, 46, 10, c, 3) + rect(-4, -42, 8, 42, ribbon, 2)
    o += ellipse(-8, -48, 8, 5, ribbon, 2, rot=20) + ellipse(8, -48, 8, 5, ribbon, 2, rot=-20)
    return o


def winter():
    s, r = new(109)
    s.add(sky(s, "#a2d2ff", "#e7f5ff"))
    sprinkle(s, r, 0, 330, [lambda: snowflake(r.uniform(6, 10)), lambda: circle(0, 0, 3, "#ffffff", 0)], step=46)
    s.add(group([cloud(90, "#ffffff")], at(90, 60)) + group([cloud(70, "#ffffff")], at(370, 90)))
    s.add(hill(-80, 300, 200, 330, "#ffffff") + hill(180, 600, 220, 330, "#f1f7ff"))
    for x, h in ((40, 110), (110, 80), (440, 100), (380, 70)):
        s.add(group([pine(h, "#2f9e6f", snow=True)], at(x, 330)))
    s.add(rect(0, 320, 500, 280, "#f8fbff", 0) + stroke_path("M0,320 Q250,306 500,320", INK, 3))
    s.add(path("M-10,470 Q140,440 260,470 Q380,500 510,470 L510,520 Q380,540 250,515 Q130,495 -10,520 Z", "#bde0fe", 3))
    sprinkle(s, r, 340, 430, [lambda: snowflake(5), lambda: circle(0, 0, 2.5, "#cfe3ff", 0)], step=50)
    sprinkle(s, r, 530, 600, [lambda: snowflake(5), lambda: circle(0, 0, 3, "#cfe3ff", 0)], step=46, x0=160, x1=330)
    s.add(group([igloo()], at(390, 420, 1.3)))
    s.add(group([snowman()], at(180, 440, 1.2)))
    s.add(group([penguin()], at(80, 590, 1.3)) + group([penguin()], at(140, 580, 1.0)))
    s.add(group([polar_bear()], at(380, 600, 1.3)))
    s.add(group([penguin()], "translate(300 505) scale(-1 1)"))
    s.add(group([present("#ff595e", "#ffd23f")], at(250, 420, 0.8)) + group([present()], at(40, 460, 0.8)))
    s.add(group([rabbit()], at(285, 598, 0.9)) + group([bird("#ef476f")], at(112, 300, 0.9)) + group([fox()], "translate(470 470) scale(-0.8 0.8)"))
    return s


def beach():
    s, r = new(110)
    s.add(sky(s, "#4cc9f0", "#caf0f8", 300))
    s.add(group([sun(36)], at(80, 70)))
    for x, y, w in ((250, 60, 90), (420, 110, 70)):
        s.add(group([cloud(w)], at(x, y)))
    sprinkle(s, r, 120, 200, [lambda: bird(flying=True)], step=90, x0=150)
    s.add(wave_band(230, 8, 80, "#2196f3", bottom=400) + wave_band(260, 7, 70, "#48cae4", bottom=400, phase=30))
    s.add(group([ship()], at(360, 300, 0.8)) + group([sailboat("#ffd23f")], at(120, 300)) + group([lighthouse()], at(470, 250, 0.9)))
    s.add(wave_band(330, 9, 90, "#90e0ef", bottom=400, phase=10))
    s.add(wave_band(370, 10, 100, "#f6d186", bottom=620))
    sprinkle(s, r, 390, 600, [lambda: circle(0, 0, 2, "#d9a441", 0), lambda: shell(r.choice(["#ffafcc", "#ffd6a5", "#ffffff"])), lambda: starfish(r.choice(["#ff9f1c", "#ff5d8f"]))], step=58)
    s.add(group([umbrella()], at(120, 500, 1.2)) + group([beach_ball(20)], at(230, 520)))
    s.add(group([sandcastle()], at(360, 500, 1.1)))
    s.add(group([crab()], at(260, 590, 1.2)) + group([chest()], at(440, 590, 1.2)))
    s.add(rect(40, 540, 110, 30, "#ff8fab", 3, rx=8) + "".join(line(x, 540, x, 570, "#ffffff", 4) for x in (62, 84, 106, 128)))
    s.add(group([ice_cream()], at(70, 600, 0.8)))
    return s


def savanna():
    s, r = new(111)
    s.add(sky(s, "#ffb4a2", "#ffe5d9"))
    sprinkle(s, r, 20, 220, [lambda: bird("#6d597a", flying=True)], step=90)
    s.add(group([sun(48, face=True)], at(250, 130)))
    s.add(hill(-60, 260, 300, 360, "#e9c46a") + hill(200, 560, 290, 360, "#f4a261"))
    s.add(rect(0, 350, 500, 250, "#f6d186", 0) + stroke_path("M0,350 Q250,336 500,350", INK, 3))
    s.add(group([palm(130, -8)], at(450, 380)) + group([tree(70, "#90be6d")], at(60, 360)))
    s.add(path("M290,470 Q360,455 420,470 Q430,490 360,495 Q300,495 290,470 Z", "#8ecae6", 3))
    sprinkle(s, r, 370, 600, [lambda: grass(16, "#bc6c25"), lambda: rock(14, "#ccc5b9"), lambda: flower(6, "#ff7eb6", stem=False)], step=50)
    s.add(group([giraffe()], at(120, 480, 1.7)))
    s.add(group([elephant()], "translate(390 500) scale(-1.5 1.5)"))
    s.add(group([lion()], at(260, 560, 1.4)))
    s.add(group([monkey()], at(450, 330, 0.8)))
    s.add(group([parrot()], at(60, 330, 0.9)))
    return s


def sweets():
    s, r = new(112)
    s.add(sky(s, "#ffc8dd", "#fff0f6"))
    sprinkle(s, r, 0, 330, [lambda: candy(r.choice(["#4cc9f0", "#ff5d8f", "#ffd23f", "#8ac926"])), lambda: heart_mini(r), lambda: twinkle(6, "#ffffff")], step=52)
    s.add(group([cloud(100, "#ffffff")], at(120, 80)) + group([cloud(80, "#ffffff")], at(380, 60)))
    s.add(wave_band(330, 10, 60, "#8d5a3b", bottom=620) + wave_band(360, 8, 50, "#ffafcc", bottom=620, phase=20))
    for x, c in ((60, "#ff5d8f"), (160, "#4cc9f0"), (440, "#8ac926")):
        s.add(group([lollipop(c, 90)], at(x, 370, 1.2)))
    s.add(group([cupcake("#c77dff")], at(260, 380, 1.8)))
    s.add(group([ice_cream("#ffd6a5")], at(360, 380, 1.5)))
    for i, x in enumerate(range(40, 500, 80)):
        s.add(group([donut(["#ff8fab", "#c77dff", "#ffd23f", "#4cc9f0", "#8ac926", "#ff9f1c"][i % 6])], at(x, 470, 1.3)))
    for i, x in enumerate(range(80, 500, 110)):
        s.add(group([cupcake(["#ffd23f", "#8ac926", "#4cc9f0", "#ff5d8f"][i % 4])], at(x, 580, 1.2)))
    sprinkle(s, r, 500, 600, [lambda: circle(0, 0, 3, r.choice(["#ffffff", "#ffd23f", "#4cc9f0"]), 1)], step=40)
    return s


def heart_mini(r):
    return path(heart_path(0, 0, 7), r.choice(["#ff5d8f", "#ffffff"]), 2)


def fruits():
    s, r = new(113)
    s.add(sky(s, "#caffbf", "#fdffb6"))
    s.add(group([sun(30)], at(440, 60)))
    s.add(group([tree(200, "#52b788", fruit="#e63946")], at(140, 330)) + group([tree(170, "#74c69d", fruit="#ff9f1c")], at(380, 330)))
    s.add(rect(0, 320, 500, 280, "#95d5b2", 0) + stroke_path("M0,320 Q250,308 500,320", INK, 3))
    s.add(rect(30, 380, 440, 200, "#fff1e6", 3, rx=14))
    for y in range(380, 580, 40):
        for x in range(30, 470, 40):
            if (x // 40 + y // 40) % 2:
                s.add(rect(x, y, 40, 40, "#ff8fab", 0))
    s.add(rect(30, 380, 440, 200, "none", 3, rx=14))
    items = [apple, banana, pear, orange_fruit, cherries, strawberry, grapes, watermelon]
    k = 0
    for y in (430, 500, 570):
        for x in range(70, 470, 80):
            s.add(group([items[k % len(items)]()], at(x + (y % 20), y, 1.6)))
            k += 1
    s.add(group([ladybug()], at(250, 350, 1.2)) + group([bee()], at(60, 120, 1.2)) + group([butterfly("#ff9f1c")], at(270, 180, 1.2)))
    sprinkle(s, r, 330, 380, [lambda: grass(), lambda: flower(6, "#ffffff", stem=False)], step=50)
    s.add(group([bird()], at(440, 180)))
    return s


def night_forest():
    s, r = new(114)
    s.add(sky(s, "#240046", "#5a189a"))
    sprinkle(s, r, 0, 300, [lambda: twinkle(r.uniform(4, 8)), lambda: circle(0, 0, 2, "#ffffff", 0)], step=44)
    s.add(group([moon(50)], at(400, 90, 1.0, -20)))
    for x, h, c in ((30, 220, "#1b4332"), (130, 180, "#2d6a4f"), (370, 200, "#2d6a4f"), (470, 240, "#1b4332")):
        s.add(group([pine(h, c)], at(x, 420)))
    s.add(rect(0, 410, 500, 190, "#40916c", 0) + stroke_path("M0,410 Q250,396 500,410", INK, 3))
    s.add(path("M232,420 L238,262 L262,262 L268,420 Z", "#8a5a36", 3) + rect(180, 250, 140, 20, "#8a5a36", 3, rx=8)
          + ellipse(250, 330, 7, 10, "#5a3a22", 0))
    sprinkle(s, r, 300, 420, [lambda: circle(0, 0, 4, "#fff3b0", 1.5, extra='opacity="0.9"')], step=48)
    sprinkle(s, r, 420, 600, [lambda: circle(0, 0, 4, "#fff3b0", 1.5, extra='opacity="0.9"'), lambda: grass(14, "#95d5b2")], step=48)
    s.add(group([owl()], at(215, 250, 1.2)) + group([owl("#cdb4db")], at(280, 250, 1.0)))
    s.add(group([fox()], at(120, 520, 1.5)) + group([hedgehog()], at(360, 510, 1.3)) + group([rabbit()], at(440, 580, 1.0)))
    s.add(group([frog()], at(260, 590, 1.2)))
    for x, y in ((60, 590), (200, 470), (320, 560), (470, 470)):
        s.add(group([mushroom(1.1, r.choice(["#ff5d5d", "#ffb703"]))], at(x, y)))
    return s


def pirates():
    s, r = new(115)
    s.add(sky(s, "#90e0ef", "#ffffff", 320))
    sprinkle(s, r, 20, 160, [lambda: cloud(r.uniform(30, 60)), lambda: bird(flying=True)], step=100)
    s.add(group([sun(30)], at(70, 60)))
    s.add(wave_band(250, 8, 70, "#0096c7", bottom=620) + wave_band(300, 8, 60, "#00b4d8", bottom=620, phase=25))
    s.add(group([ship()], at(330, 330, 1.4)))
    s.add(path("M-10,600 L-10,430 Q100,380 220,440 Q260,470 250,600 Z", "#f6d186", 3))
    s.add(group([palm(150, 12)], at(80, 450)) + group([parrot()], at(150, 420, 1.2)))
    s.add(group([chest()], at(150, 550, 1.6)))
    s.add(path("M50,500 L70,520 M70,500 L50,520", "none", 6, stroke="#e63946"))
    s.add(wave_band(520, 8, 80, "#48cae4", x0=240, bottom=620, phase=10))
    s.add(group([octopus("#ff6b4a")], at(400, 560, 1.0)))
    for (x, y, c) in ((300, 570, "#ffd23f"), (470, 500, "#ff5d8f"), (300, 470, "#c77dff")):
        s.add(group([fish(c)], at(x, y, 0.8)))
    sprinkle(s, r, 440, 600, [lambda: shell(), lambda: circle(0, 0, 2, "#d9a441", 0), lambda: starfish()], step=55, x0=0, x1=230)
    return s


def robots():
    s, r = new(116)
    s.add(sky(s, "#cdb4db", "#e0fbfc"))
    for x in range(0, 500, 50):
        for y in range(0, 340, 50):
            s.add(circle(x + 25, y + 25, 3, "#ffffff", 0, extra='opacity="0.7"'))
    s.add(group([gear(40, "#ffd23f")], at(90, 90)) + group([gear(28, "#4cc9f0")], at(150, 140)) + group([gear(34, "#ff8fab")], at(420, 110)))
    s.add(rect(0, 330, 500, 270, "#adb5bd", 0) + stroke_path("M0,330 L500,330", INK, 3))
    for y in range(330, 600, 50):
        for x in range(0, 500, 50):
            s.add(rect(x + 3, y + 3, 44, 44, ["#ced4da", "#bde0fe", "#ffe5a8", "#d8c8f0"][(x // 50 + y // 50) % 4], 2, rx=6))
    sprinkle(s, r, 170, 320, [lambda: twinkle(6, "#ffffff")], step=70)
    s.add(group([robot("#4cc9f0")], at(120, 440, 1.6)) + group([robot("#ff8fab", "#fff0f6")], at(280, 420, 1.3))
          + group([robot("#8ac926", "#f1ffe7")], at(420, 460, 1.7)))
    s.add(group([rocket("#ffd23f", "#4361ee")], at(245, 215, 0.8, 10)) + group([ufo()], at(320, 140)))
    for x in range(30, 500, 60):
        s.add(group([gear(12, r.choice(["#adb5bd", "#ffd23f", "#ff8fab"]))], at(x, 560 + (x % 3) * 10)))
    s.add(group([present("#ffd23f", "#4361ee")], at(200, 590)) + group([car("#4361ee")], at(360, 600)))
    return s


def town():
    s, r = new(117)
    s.add(sky(s, "#ffc4a3", "#fff3e0"))
    s.add(group([sun(30)], at(60, 60)))
    for x, y, w in ((200, 70, 90), (400, 50, 80)):
        s.add(group([cloud(w)], at(x, y)))
    s.add(group([hot_air_balloon("#ff5d8f", "#ffffff")], at(330, 150, 0.8)) + group([kite()], at(130, 170, 0.9, -10)))
    s.add(rect(0, 320, 500, 280, "#95d5b2", 0))
    for x, wall, roof in ((60, "#ffd6a5", "#e63946"), (170, "#bde0fe", "#6a4c93"), (280, "#fff1e6", "#2a9d8f"), (400, "#ffc8dd", "#ff9f1c")):
        s.add(group([house(90, wall, roof)], at(x, 330, 1.1)))
    s.add(group([tree(90, "#52b788", fruit="#ffd23f")], at(470, 340)))
    s.add(rect(0, 400, 500, 90, "#6c757d", 3) + "".join(rect(x, 442, 30, 6, "#ffffff", 0) for x in range(10, 500, 60)))
    s.add(group([car()], at(120, 470, 1.1)) + group([car("#ffd23f")], "translate(360 480) scale(-1.1 1.1)"))
    s.add(rect(0, 488, 500, 112, "#b7e4c7", 0) + stroke_path("M0,490 L500,490", INK, 3))
    sprinkle(s, r, 500, 600, [lambda: flower(6, r.choice(["#ff7eb6", "#ffd23f", "#ffffff"]), stem=False), lambda: grass()], step=44)
    s.add(group([birdhouse()], at(40, 600)) + group([cat()], at(130, 590)) + group([rabbit()], at(360, 590)))
    s.add(group([bush(60, "#52b788", berries="#ff5d8f")], at(230, 580)) + group([balloon("#ff595e", 50)], at(200, 560)) + group([fox()], at(460, 590, 0.9)))
    sprinkle(s, r, 110, 260, [lambda: bird(flying=True)], step=110)
    return s


SCENES = [winter, beach, savanna, sweets, fruits, night_forest, pirates, robots, town]
