"""The error placeholder, and the props that hint at a glitch that would otherwise go unseen."""
from itertools import product

from kit import files, lettering, occlusion
from kit.palette import AMBER, BLUE, CHILLI, DARK_STEEL, GOLD, INK, IRON, NAVY, ORANGE, PURPLE, STEEL, WHITE, WOOD, rgb
from kit.shape import Shape

from .canvas import arc
from .nodes import drawn
from .ornaments import FACING
from .surfaces import framed, glowing, picture


def error(s):
    s.material = glowing("Error", rgb("900000"))
    lettering.write(s, "ERROR", 0.215, rgb("FF1414"), depth=0.07, smoothness=2, turn=FACING, scale=(1, 1.3, 1))


def note(s, colour):
    s.ball(0.065, colour, scale=(1.2, 0.6, 0.9))
    s.tube([(0.06, 0, 0), (0.09, 0, 0.12), (0.04, 0, 0.19), (0.08, 0, 0.3), (0.18, 0, 0.24), (0.15, 0, 0.16)], 0.017, colour, sides=5)


def speaker(s):
    with s.moved((-0.38, 0, 0.25), (0, 90, 0)):
        s.box((0.5, 0.42, 0.8), WOOD, bevel=0.025)
        s.box((0.43, 0.03, 0.73), IRON, (0, -0.205, 0.035))
        for z, radius in ((0.26, 0.18), (0.61, 0.1)):
            s.lathe([(1, 0), (1, 0.2), (0.85, 0.2), (0.3, 0.04), (0.2, 0.16), (0, 0.2)], [STEEL, STEEL, INK, GOLD, GOLD], (0, -0.22, z),
                    14, turn=FACING, scale=radius)
    s.tube([(0.4, 0.1, 0.1), (0.52, 0.05, 0.015), (0.62, -0.15, 0.015), (0.5, -0.32, 0.015), (0.3, -0.38, 0.015)], 0.013, INK, sides=4)
    with s.made_of(glowing("Note", (0.12, 0.08, 0.1))):
        for at, turn, colour in (((-0.2, -0.2, 0.68), (0, -30, 10), CHILLI), ((0.22, -0.1, 0.95), (0, 40, -35), PURPLE),
                                 ((-0.42, -0.1, 1.6), (0, 150, 40), BLUE), ((0.15, 0, 1.55), (0, -15, -20), AMBER)):
            with s.moved(at, turn, 1.25):
                note(s, colour)


def mute_sign(s):
    s.material = glowing("Icon", (0.08, 0.08, 0.08))
    with s.moved((0, 0, 1.45), FACING):
        s.lathe([(0, -0.04), (0.44, -0.04), (0.44, -0.06), (0.52, -0.05), (0.52, 0.05), (0.44, 0.06), (0.44, 0.04), (0, 0.04)],
                [WHITE] + [CHILLI] * 5 + [WHITE], sides=28)
        s.prism([(-0.3, -0.1), (-0.16, -0.1), (0.04, -0.27), (0.04, 0.27), (-0.16, 0.1), (-0.3, 0.1)], 0.12, NAVY, (0, 0, -0.06))
        for radius in (0.14, 0.26):
            s.tube([(x, y, 0) for x, y in arc(0.04, 0, radius, -45, 45, 5)], 0.025, NAVY, scale=(1, 1, 2.6))
        s.box((0.94, 0.075, 0.16), CHILLI, (0, 0, -0.08), turn=-45)


def alert_sign(s):
    for i, turn in product(range(3), (0, 180)):
        with s.moved((i * 0.1 - 0.1, 0.09 - i * 0.09, 1.3 - i * 0.1), turn):
            framed(s, "Alert", 1.1, DARK_STEEL, rim=0.012, glow=0.45)


def wire_box(s):
    s.material = glowing("Wire", rgb("30FF60"))
    for turn, u, v in product(((0, 0, 0), (90, 0, 0), (0, 90, 0)), (-0.5, 0.5), (-0.5, 0.5)):
        with s.moved(turn=turn):
            s.box((0.045, 0.045, 1), rgb("108030"), (u, v, -0.5), 0)
    for x, y, z in product((-0.5, 0.5), repeat=3):
        s.box((0.11, 0.11, 0.11), rgb("108030"), (x, y, z - 0.055), 0)


def mosaic(s):
    """A lantern that has lost its curves, hanging in mid-air."""
    cell = 0.15
    for x, y, z in product(range(-3, 4), repeat=3):
        if 5 <= x * x + y * y + 1.6 * z * z <= 11:
            s.box((cell,) * 3, (CHILLI, ORANGE)[(x + y + z) % 2], (x * cell, y * cell, 1.4 + z * cell), 0)
    for z in (3, -3, -4, -5):
        s.box((cell * (3 if abs(z) == 3 else 1),) * 2 + (cell,), GOLD, (0, 0, 1.4 + z * cell), 0)


def cones(s):
    for x, y in ((-0.58, -0.1), (0.56, -0.18)):
        s.box((0.34, 0.34, 0.035), ORANGE, (x, y, 0), turn=x * 40)
        s.lathe([(0.13, 0.03), (0.1, 0.2), (0.08, 0.31), (0.065, 0.39), (0.05, 0.47), (0.03, 0.58), (0, 0.58)],
                [ORANGE, WHITE] * 2 + [ORANGE] * 2, (x, y, 0))
    for turn in (0, 180):
        with s.moved(turn=turn), s.moved((0, -0.2, 0), (-11, 0, 0)):
            s.box((0.66, 0.03, 0.86), GOLD, (0, 0, 0.1))
            picture(s, "Roadworks", 0.6, (0, -0.02, 0.42))
            s.prism([(-0.17, 0), (0.17, 0), (0, 0.3)], 0.02, INK, (0, 0, 0.58), turn=FACING)
            lettering.write(s, "!", 0.22, GOLD, (0, -0.024, 0.69), turn=FACING)
            for i in range(4):
                s.prism([(0, 0), (0.07, 0), (0.14, 0.12), (0.07, 0.12)], 0.02, INK, (i * 0.15 - 0.3, 0, 0.15), turn=FACING)
            for x in (-0.28, 0.28):
                s.box((0.06, 0.026, 0.12), IRON, (x, 0, 0), 0)


def build():
    for path, draw in (("Error", error), ("Hints/Speaker", speaker), ("Hints/MuteSign", mute_sign), ("Hints/AlertSign", alert_sign),
                       ("Hints/WireBox", wire_box), ("Hints/Mosaic", mosaic), ("Hints/Cone", cones)):
        files.clear_scene()
        s = Shape()
        draw(s)
        made = drawn(s, path.split("/")[-1])
        occlusion.shade_vertices(made, occlusion.obstacles([made]), reach=0.12, darkest=(0.6, 0.55, 0.55))
        files.export(f"Models/{path}.glb")
