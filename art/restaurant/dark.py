"""The void of the true ending: what is left of the restaurant, and of the room where it was made."""
from itertools import product
from math import hypot
from random import Random

from kit import files, occlusion
from kit.palette import (BLUE, CHILLI, CLAY, CREAM, DARK_RED, DARK_STEEL, GOLD, IRON, JADE, NAVY, PALE_WOOD, PAPER, STEEL, WHITE, mix, rgb,
                         shade)
from kit.shape import Shape, node

from . import furniture, ornaments, shell, wares
from .nodes import collider, drawn, lamps, meshes, prop, spot
from .plan import DOOR_HEIGHT, DOOR_WIDTH
from .surfaces import framed, glowing, panel, picture, slab

HALF_WIDTH, NEAR, FAR = 6.0, -8.0, 9.0
DESK, BOARD, TABLE, DOOR = (-3.0, -2.4), (3.0, 0.2), (-2.7, 3.2), (0, 8.0)
TILE = 0.5


def floor(s):
    """Tiles survive along the way to the door and round each thing, and thin out into the dark."""
    chance = Random(9)
    s.lathe([(40, -0.06), (0, -0.06)], rgb("07080F"), sides=16)
    for i, j in product(range(-12, 13), range(-16, 19)):
        x, y = i * TILE, j * TILE
        away = min(hypot(x, max(0, -6.5 - y, y - DOOR[1])) + 0.7, *(hypot(x - u, y - v) for u, v in (DESK, BOARD, TABLE, (0, 6.5))))
        presence = min(1, 2.1 - away * 0.75) - chance.random() * 0.4
        if presence > 0.05:
            half = TILE * (0.3 + 0.18 * min(1, presence * 2))
            slab(s, x - half, x + half, y - half, y + half, 0,
                 mix(rgb("10121F"), (rgb("C9A584"), rgb("A87C60"))[(i + j) % 2], presence ** 2))


def desk(s):
    s.box((1.5, 0.7, 0.04), PALE_WOOD, (0, 0, 0.71))
    for x, y in furniture.CORNERS:
        s.box((0.04, 0.04, 0.71), IRON, (x * 0.69, y * 0.29, 0), 0)
    s.box((0.26, 0.18, 0.015), IRON, (0, 0.18, 0.75))
    s.box((0.05, 0.03, 0.3), IRON, (0, 0.2, 0.76), 0)
    framed(s, "Editor", 0.8, IRON, (0, 0.185, 0.9), 0.018, glow=1)
    s.box((0.46, 0.16, 0.015), DARK_STEEL, (-0.05, -0.15, 0.75))
    for i in range(30):
        s.box((0.034, 0.036, 0.012), PAPER, (i % 10 * 0.043 - 0.243, i // 10 * 0.046 - 0.196, 0.765), 0)
    s.ball(0.035, PAPER, (0.3, -0.15, 0.755), scale=(0.9, 1.4, 0.7))
    for x, y in ((0.56, 0.05), (0.62, -0.14), (-0.58, 0.12)):
        s.lathe([(0.04, 0), (0.046, 0.03), (0.055, 0.08), (0.06, 0.11), (0, 0.1)], [WHITE, CHILLI, WHITE, GOLD], (x, y, 0.75), 10)
    s.box((0.2, 0.28, 0.025), BLUE, (-0.52, -0.14, 0.75), turn=14)


def board(s):
    framed(s, "ToDo", 1.6, STEEL, (0, 0, 0.85), 0.025, glow=0.25)
    picture(s, "Marks", 0.36, (0.1, 0.006, 1.45), 0.3, turn=(0, 4, 180))
    s.box((1.0, 0.08, 0.02), STEEL, (0, -0.07, 0.84))
    for x, colour in ((-0.2, CHILLI), (0.1, NAVY)):
        s.box((0.13, 0.02, 0.02), colour, (x, -0.08, 0.86), 0.005)
    for x in (-0.85, 0.85):
        s.box((0.045, 0.045, 1.9), DARK_STEEL, (x, -0.02, 0.04))
        s.box((0.05, 0.55, 0.045), DARK_STEEL, (x, -0.02, 0))


def table(s):
    furniture.dining_table(s)
    wares.teapot(s, (0, 0, furniture.TABLE_TOP))
    s.ball(0.016, CLAY, (-0.29, -0.084, furniture.TABLE_TOP + 0.06), 4, scale=(1.2, 0.6, 0.7))  # the chip in the player's bowl
    for i, colour in enumerate((CHILLI, JADE, NAVY, BLUE)):
        with s.moved(turn=i * 90):
            wares.bowl(s, (0, -0.29, furniture.TABLE_TOP), 0.09, colour, CREAM)
            for x in (0.13, 0.15):
                s.box((0.008, 0.22, 0.008), DARK_RED, (x, -0.3, furniture.TABLE_TOP), 0)
            with s.moved((0, -0.72, 0)):
                furniture.stool(s, colour)


def door(s):
    shell.casing(s, DOOR_WIDTH, 0, DOOR_HEIGHT, DARK_RED)
    shell.door_leaves(s)
    framed(s, "Exit", 0.8, WHITE, (0, 0.05, DOOR_HEIGHT + 0.06), 0.02, glow=0.9)
    with s.made_of(glowing("Daylight", rgb("FFF0CC"))):
        panel(s, -0.76, 0.76, 0, DOOR_HEIGHT, PAPER, 0.12)
        panel(s, 0.76, -0.76, 0, DOOR_HEIGHT, PAPER, 0.13)


def drift(s):
    """Lanterns, odds and ends and specks of light, out of reach."""
    chance = Random(10)
    for i in range(16):
        with s.moved(((-1) ** i * chance.uniform(1.8, 8), i * 1.3 - 6, chance.uniform(2.4, 4.6)), (0, chance.uniform(-12, 12), 0)):
            ornaments.lantern(s)
    for i, draw in enumerate((furniture.stool, ornaments.radio, ornaments.tea_set, furniture.stool, ornaments.clock, ornaments.abacus)):
        with s.moved(((-1) ** i * chance.uniform(1.6, 3.5), i * 1.9 - 3, chance.uniform(2.3, 3)),
                     (chance.uniform(-40, 40), chance.uniform(-50, 50), 0)):
            draw(s)
    with s.made_of(glowing("Speck", shade(rgb("FFD9A0"), 0.8))):
        for _ in range(160):
            s.lathe([(0, -1), (1, 0), (0, 1)], GOLD, wares.polar(chance.uniform(7, 16), chance.uniform(0, 360), chance.uniform(0.3, 9)), 3,
                    scale=0.025)


def build():
    files.clear_scene()
    ground, adrift = Shape(), Shape()
    floor(ground)
    drift(adrift)
    tiles = drawn(ground, "DarkFloor")
    collider(tiles, "Solid", ((-HALF_WIDTH, NEAR, -0.3), (HALF_WIDTH, FAR, 0)))
    drawn(adrift, "DarkDrift")["no_shadow"] = 1
    x = HALF_WIDTH
    collider(node("DarkWalls"), "Solid", ((-x - 0.4, NEAR, 0), (-x, FAR, 4)), ((x, NEAR, 0), (x + 0.4, FAR, 4)),
             ((-x, NEAR - 0.4, 0), (x, NEAR, 4)), ((-x, FAR, 0), (x, FAR + 0.4, 4)))
    things = meshes(*(prop(name, None, draw, (*at, 0), turn) for name, draw, at, turn in (
        ("DarkDesk", desk, DESK, 50), ("DarkBoard", board, BOARD, -45), ("DarkTable", table, TABLE, 15), ("DarkDoor", door, DOOR, 0))))
    tree = occlusion.obstacles(things)
    for each in things:
        occlusion.shade_vertices(each, tree, reach=0.3)
    occlusion.shade_vertices(tiles, tree, reach=1.5, darkest=(0.05, 0.05, 0.08))
    spot("DarkStart", None, (0, -6.5, 0), DOOR)
    for name, at in (("Peng", (-1.9, -1.3, 0)), ("Lan", (1.8, 1.2, 0)), ("Ke", (-1.4, 3.9, 0)), ("Self", (0.9, 6.2, 0))):
        spot(f"DarkSpot{name}", None, at, (0, at[1] - 3))
    # Peng and Ke stand under nearly white lamps, to wear the colours they have in the restaurant and in their portraits:
    # a blue lamp would turn Peng's jade apron teal, and an amber one would pass Ke's mint top off as cream.
    lamps("DarkLamps", None, ((0, -5.5, 2.4), "9FB0E8", 5.5, 1.4), ((-1.7, -3.0, 2.1), "EEF2FA", 5.5, 2.2),
          ((1.7, -0.6, 2.3), "FFF0D8", 5.5, 2.2), ((-1.7, 2.3, 2.3), "FAF6EA", 5.5, 2.2), ((0, 5.2, 2.3), "FFE6C0", 6.0, 2.3))
