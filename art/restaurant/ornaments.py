"""What hangs from the beams, is fixed to the walls or stands on the furniture."""

from kit import lettering
from kit.palette import (AMBER, BAMBOO, BLUE, CHILLI, CLAY, CREAM, DARK_JADE, DARK_RED, DARK_STEEL, DARK_WOOD, GOLD, INK, IRON, JADE, LEAF,
                         ORANGE, PALE_LEAF, PAPER, PINK, STEEL, WHITE, WOOD, mix, shade)
from kit.shape import circle, pose

from . import wares
from .canvas import arc
from .plan import TIMBER
from .surfaces import UNTINTED, framed, glossy, picture, textured

FACING = (90, 0, 0)


def lucky_cat(s):
    s.material, s.transform = glossy(), pose(scale=1.16)
    s.lathe([(0.2, 0), (0.33, 0.08), (0.36, 0.24), (0.33, 0.44), (0.25, 0.62), (0, 0.66)], WHITE, sides=16, scale=(1.1, 0.82, 1))
    s.lathe([(0.29, 0.54), (0.305, 0.58), (0.27, 0.63)], CHILLI, sides=16, scale=(1.1, 0.86, 1))
    s.ball(0.055, GOLD, (0, -0.285, 0.53))
    with s.moved((0, -0.02, 0.85)):
        s.ball(0.3, WHITE, sides=18, scale=(1.25, 0.95, 0.95))

        def face(x, z):
            return x, -0.285 * max(0, 1 - (x / 0.375) ** 2 - (z / 0.285) ** 2) ** 0.5, z

        s.ball(0.024, PINK, face(0, -0.02), 6, scale=(1.3, 0.7, 0.9))
        for side in (-1, 1):
            with s.moved(scale=(side, 1, 1)):
                with s.moved((0.21, 0, 0.17), (0, 24, 0)):
                    s.lathe([(0.135, 0), (0.085, 0.14), (0, 0.23)], (WHITE, AMBER)[side > 0], sides=8, scale=(1, 0.7, 1))
                    s.lathe([(0.085, 0.02), (0.05, 0.12), (0, 0.185)], CHILLI, (0, -0.05, 0), 6, scale=(1, 0.55, 1), turn=(-7, 0, 0))
                s.tube([face(*p) for p in arc(0.14, 0.02, 0.055, 15, 165, 5)], 0.013, INK, sides=4)
                s.tube([face(*p) for p in arc(0.04, -0.05, 0.04, 180, 340, 4)], 0.008, DARK_RED, sides=4)
                s.ball(0.045, PINK, face(0.19, -0.06), scale=(1.1, 0.22, 0.7), turn=(10, 0, 24))
                for z in (-0.01, -0.05, -0.09):
                    s.tube([face(0.255, z), face(0.3, z * 1.2 + 0.008), face(0.335, z * 1.3 + 0.02)], 0.006, INK, sides=3)
    for x in (-0.2, 0.2):
        s.ball(0.11, WHITE, (x, -0.23, 0.075), scale=(1, 1, 0.7))
    s.tube([(0.28, -0.04, 0.44), (0.44, -0.1, 0.56), (0.5, -0.14, 0.76), (0.5, -0.17, 0.88)], [0.11, 0.1, 0.09, 0.09], WHITE, sides=10)
    s.ball(0.11, WHITE, (0.5, -0.18, 0.9), 10)
    s.ball(0.045, PINK, (0.5, -0.28, 0.88), scale=(1, 0.4, 0.9))
    for x in (-0.05, 0, 0.05):
        s.ball(0.019, PINK, (0.5 + x, -0.268 + abs(x) * 0.1, 0.955 - abs(x) * 0.25), 5)
    s.tube([(-0.29, -0.05, 0.5), (-0.32, -0.2, 0.42), (-0.2, -0.29, 0.38)], [0.1, 0.09, 0.075], WHITE, sides=8)
    s.ball(0.08, WHITE, (-0.19, -0.3, 0.38))
    with s.moved((0, -0.27, 0.27), (90, -8, 0)):
        s.cylinder(0.15, 0.06, GOLD, bevel=0.015, sides=16, scale=(0.95, 1.3, 1))
        for y, word in ((0.068, "招"), (-0.068, "财")):
            lettering.write(s, word, 0.125, DARK_RED, (0, y, 0.064), smoothness=1)


def moon_panel(s):
    """The halo behind the cat, which is left staring empty when the cat is gone."""
    s.lathe([(0.92, 0), (0.92, 0.06), (0.84, 0.06), (0.83, 0.03), (0.76, 0.03), (0.74, 0.03), (0, 0.03)],
            [TIMBER, TIMBER, TIMBER, DARK_JADE, GOLD, DARK_JADE], (0, 0, 0.92), 32, turn=FACING)
    for i in range(16):
        s.prism([(-0.012, 0.3), (0.012, 0.3), (0.04, 0.68), (-0.04, 0.68)], 0.036, mix(DARK_JADE, GOLD, 0.3), (0, 0, 0.92),
                turn=(90, i * 22.5, 0))


def cushion(s):
    s.box((0.96, 0.6, 0.09), CHILLI, bevel=0.035)
    for x in (-0.47, 0.47):
        s.ball(0.035, GOLD, (x, -0.28, 0.04), 6)


def silk_globe(s, gores, at=(0, 0, 0), scale=1):
    profile = ((0.09, -0.185), (0.2, -0.135), (0.26, -0.045), (0.26, 0.045), (0.2, 0.135), (0.09, 0.185))
    rings = [[(x, y, z) for x, y in circle(r, gores * 2)] for r, z in profile]
    with s.made_of(textured("Silk", 0.6)):
        s.loft(rings, UNTINTED, at, scale=scale, uvs=[(0.02 + i % 2 * 0.96, 0.5 + z * 2.5) for _, z in profile for i in range(gores * 2)])


def lantern(s):
    """Hangs 0.85 m below its beam."""
    silk_globe(s, 8, (0, 0, 0.435))
    for z in (0.22, 0.61):
        s.cylinder(0.1, 0.04, GOLD, (0, 0, z), sides=8)
    wares.tassel(s, (0, 0, 0.22), 0.22)
    s.lathe([(0.007, 0.64), (0.007, 0.86)], IRON, sides=4)


def fan_blades(s):
    s.lathe([(0, 0), (0.07, 0.01), (0.15, 0.06), (0.16, 0.1), (0.16, 0.13), (0.06, 0.19), (0, 0.19)], [GOLD, JADE, JADE, GOLD, JADE, JADE])
    for i in range(4):
        with s.moved((0, 0, 0.09), (14, 0, i * 90 + 25)):
            s.box((0.2, 0.05, 0.012), GOLD, (0.2, 0, -0.012), 0)
            s.prism([(0.26, -0.06), *arc(0.82, 0, 0.115, -90, 90, 5), (0.26, 0.06)], 0.016, mix(JADE, DARK_JADE, 0.4))


def fan_rod(s):
    s.lathe([(0.02, 0), (0.02, 0.2), (0.08, 0.26), (0.08, 0.3)], [GOLD, JADE, JADE], sides=8)


def hanging_plant(s):
    """Hangs 1 m below its beam."""
    wares.basket(s, (0, 0, 0.36), 0.18, CREAM)
    wares.foliage(s, (0, 0, 0.46), 11, 0.26, 0.13, (0, 60))
    for i in range(3):
        s.tube([wares.polar(0.17, i * 120, 0.45), (0, 0, 1.01)], 0.005, DARK_WOOD, sides=3)
        for j in range(5 - i):
            wares.leaf(s, 0.13, 0.1, mix(LEAF, PALE_LEAF, j % 2 * 0.5), wares.polar(0.18, i * 120 + 50, 0.46 - j * 0.08),
                       i * 120 + j % 2 * 100, -50)


def chilli_string(s):
    s.tube([(0, -0.05, 0.15), (0, -0.05, 0.8), (0, 0, 0.85)], 0.008, BAMBOO, sides=3)
    for i in range(22):
        s.lathe([(0, -0.17), (0.02, -0.06), (0.016, -0.01), (0, 0)], (CHILLI, DARK_RED)[i % 3 == 0], (0, -0.06, 0.17 + i * 0.027), 4,
                turn=(0, 28, i * 137.5))


def garlic_string(s):
    s.tube([(0, -0.04, 0.05), (0, -0.04, 0.7), (0, 0, 0.75)], 0.008, BAMBOO, sides=3)
    for i in range(9):
        s.lathe([(0, 0), (0.04, 0.012), (0.042, 0.045), (0, 0.09)], PAPER, (i % 2 * 0.06 - 0.03, -0.06, i * 0.06), 6)


def clock(s):
    s.lathe([(0.3, 0), (0.3, 0.06), (0.27, 0.075), (0.25, 0.04)], CHILLI, (0, 0, 0.3), 24, turn=FACING)
    picture(s, "Clock", 0.51, (0, -0.045, 0.3), outline=circle(0.5, 24))


def exit_sign(s):
    framed(s, "Exit", 1.0, WHITE, (0, -0.03, 0), 0.025, glow=0.7)


def wine_shelf(s):
    s.box((1.6, 0.03, 0.95), shade(WOOD, 0.8), (0, -0.015, 0), 0)
    for z in (0, 0.46, 0.92):
        s.box((1.66, 0.26, 0.035), TIMBER, (0, -0.13, z))
    for x, z, height in ((-0.8, 0, 0.93), (0.8, 0, 0.93), (-0.2, 0, 0.47), (0.25, 0.47, 0.46)):
        s.box((0.035, 0.24, height), TIMBER, (x, -0.12, z + 0.005), 0)
    for i, colour in enumerate((WHITE, WHITE, LEAF, LEAF, DARK_RED, BLUE)):
        wares.bottle(s, (i * 0.15 - 0.66, -0.14, 0.495), colour, 0.33 - i // 2 * 0.02, CHILLI if i < 2 else PAPER, GOLD)
    for i, colour in enumerate((JADE, CHILLI, AMBER, DARK_JADE)):
        wares.jar(s, (i * 0.22 - 0.03, -0.14, 0.035), colour, 0.22, GOLD)
    wares.teapot(s, (-0.5, -0.14, 0.035), CLAY, CLAY)
    with s.moved((0.52, -0.14, 0.495), scale=0.7):
        vase(s, blossoms=False)


def vase(s, blossoms=True):
    s.lathe([(0.06, 0), (0.11, 0.12), (0.125, 0.22), (0.1, 0.29), (0.04, 0.35), (0.055, 0.42), (0, 0.4)],
            [WHITE, BLUE, WHITE, BLUE, WHITE, INK], sides=10)
    for i in range(3 * blossoms):
        with s.moved((0, 0, 0.38), i * 120 + 20):
            twig = [(0, 0, 0), (0.04, 0, 0.17), (0.12, 0.02, 0.27), (0.13, 0, 0.4 + i * 0.05)]
            s.tube(twig, 0.006, DARK_WOOD, sides=3)
            for point in (*twig[1:], (0.09, -0.02, 0.21)):
                s.ball(0.028, PINK, point, 5)


def oranges(s):
    wares.bowl(s, (0, 0, 0), 0.14, GOLD, body=CHILLI)
    wares.heap(s, (0, 0, 0.11), 0.07, lambda s, at: wares.tomato(s, at, ORANGE))


def register(s):
    s.box((0.42, 0.38, 0.1), DARK_STEEL)
    s.prism([(-0.17, 0), (0.17, 0), (0.17, 0.2), (0.06, 0.2), (-0.17, 0.05)], 0.38, CREAM, (-0.19, 0, 0.1), turn=(90, 0, 90))
    for i in range(12):
        s.box((0.055, 0.05, 0.02), CHILLI if i == 3 else WHITE, (i % 4 * 0.08 - 0.12, i // 4 * 0.065 - 0.12, 0.178 + i // 4 * 0.042), 0,
              turn=(33, 0, 0))
    s.box((0.28, 0.06, 0.12), IRON, (0, 0.11, 0.3))
    s.box((0.22, 0.06, 0.06), PALE_LEAF, (0, 0.105, 0.33), 0)


def abacus(s):
    with s.moved((0, 0, 0.01), (-18, 0, 0)):
        for z in (0, 0.15, 0.22):
            s.box((0.42, 0.03, 0.018), DARK_WOOD, (0, 0, z), 0)
        for i in range(8):
            x = i * 0.057 - 0.2
            s.box((0.02, 0.034, 0.24) if i in (0, 7) else (0.005, 0.005, 0.22), DARK_WOOD, (x, 0, 0), 0)
            for z in () if i in (0, 7) else (0.03, 0.055, 0.08 + i % 2 * 0.055, 0.205):
                s.lathe([(0, -0.014), (0.024, 0), (0, 0.014)], DARK_RED, (x, 0, z), 5)


def thermos(s, colour):
    s.lathe([(0.07, 0), (0.07, 0.03), (0.07, 0.13), (0.07, 0.19), (0.07, 0.28), (0.04, 0.34), (0.04, 0.4), (0, 0.405)],
            [STEEL, colour, PAPER, colour, STEEL, STEEL, STEEL], sides=10)
    s.tube([(0.06, 0, 0.27), (0.12, 0, 0.26), (0.12, 0, 0.12), (0.06, 0, 0.09)], 0.009, STEEL, sides=4)


def radio(s):
    s.box((0.44, 0.18, 0.26), CLAY, bevel=0.03)
    s.box((0.22, 0.02, 0.18), CREAM, (-0.07, -0.088, 0.04))
    for i in range(4):
        s.box((0.19, 0.02, 0.01), WOOD, (-0.07, -0.092, 0.07 + i * 0.037), 0)
    for z in (0.08, 0.18):
        s.cylinder(0.03, 0.02, GOLD, (0.125, -0.088, z), turn=FACING, sides=8)
    s.tube([(0.15, 0.03, 0.25), (0.02, 0.03, 0.44)], 0.005, STEEL, sides=3)


def soup_urn(s):
    s.material = glossy()
    wares.pot(s, (0, 0, 0), 0.17, 0.34)
    s.tube([(0, -0.16, 0.09), (0, -0.23, 0.09), (0, -0.23, 0.05)], 0.014, CHILLI, sides=5)


def tea_set(s):
    s.box((0.46, 0.3, 0.02), DARK_RED)
    wares.teapot(s, (-0.08, 0.03, 0.02))
    for at in ((0.15, 0.07, 0.02), (0.14, -0.06, 0.02)):
        wares.bowl(s, at, 0.045, filling=AMBER)


def condiments(s):
    s.box((0.36, 0.14, 0.015), DARK_WOOD, bevel=0)
    wares.chopsticks(s, (-0.12, 0, 0.015))
    wares.bottle(s, (0, 0, 0.015), INK, 0.18)
    wares.jar(s, (0.11, 0, 0.015), CHILLI, 0.1, STEEL)


def lunch(s):
    wares.bowl(s, (0, 0, 0), 0.11, filling=mix(GOLD, CREAM, 0.5))
    for i in range(4):
        s.box((0.035, 0.02, 0.012), (LEAF, CHILLI)[i % 2], wares.polar(0.04, i * 90, 0.076), 0, turn=i * 50)
    for y in (0.05, 0.07):
        s.box((0.27, 0.008, 0.008), DARK_WOOD, (0, y, 0.083), 0)


def pot_plant(s, colour, bloom=None):
    wares.flowerpot(s, (0, 0, 0), 0.085, colour)
    wares.foliage(s, (0, 0, 0.11), 12, 0.2 if bloom else 0.3, 0.09 if bloom else 0.05, (25, 85))
    for i in range(4 * bool(bloom)):
        s.ball(0.035, bloom, wares.polar(0.06, i * 100, 0.26 + i * 0.015), 5)


def extinguisher(s):
    s.lathe([(0, 0), (0.08, 0), (0.08, 0.14), (0.08, 0.27), (0.08, 0.38), (0.03, 0.45), (0.025, 0.52), (0, 0.52)],
            [CHILLI, CHILLI, PAPER, CHILLI, CHILLI, IRON, IRON], (0, -0.1, 0), 10)
    s.tube([(-0.08, -0.1, 0.55), (0, -0.1, 0.5), (0.1, -0.1, 0.46), (0.11, -0.1, 0.2)], 0.012, IRON, sides=4)
