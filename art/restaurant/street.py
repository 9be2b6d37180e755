"""The old street outside the windows."""
from itertools import product
from math import pi, sin
from random import Random

from mathutils import Vector

from kit import occlusion
from kit.palette import (AMBER, CHILLI, DARK_JADE, DARK_WOOD, IRON, LEAF, ORANGE, PALE_JADE, PALE_LEAF, PAPER, STEEL, STONE, WATER, WOOD,
                         mix, rgb, shade)
from kit.shape import Shape, circle, node

from . import furniture
from .anchors import SUNLIGHT
from .baking import drop_unseen
from .nodes import drawn
from .ornaments import silk_globe
from .plan import HALF_DEPTH, THICKNESS
from .prints import SHOPS
from .surfaces import glowing, panel, picture, slab, textured

NEAR, FAR, LENGTH, FRONTAGE = -HALF_DEPTH - THICKNESS, -13.0, 15.0, 5.0
EXPOSURE = 0.76  # full sun would bleach colours that were chosen for indoors
SLATE = rgb("66727E")
PLASTERS = (rgb("FFF6E4"), rgb("FBD49A"), rgb("C4E4D8"), rgb("FFF6E4"), rgb("F6BCA4"), rgb("FDE6B0"))


def block(s, size, colour, at):
    s.box(size, colour, at, 0)


def roof(s, depth, z):
    """A ridged slate roof over one frontage, its eave `depth` out from the wall."""
    with s.moved((0, -depth, z), (32, 0, 0)):
        block(s, (FRONTAGE, depth * 2.2, 0.1), shade(SLATE, 0.75), (0, depth * 1.1, 0))
        for i in range(13):
            s.lathe([(0.09, 0), (0.09, depth * 2.2), (0, depth * 2.2)], SLATE, (i * 0.39 - 2.34, depth * 2.2 - 0.05, 0.1), 3,
                    turn=(90, 0, 0))


def lit_window(s, x, z, width, height, frame, panes):
    block(s, (width + 0.16, 0.08, height + 0.16), frame, (x, 0, z - 0.08))
    with s.made_of(glowing("WindowLight", rgb("B88A38"))):
        for i in range(panes):
            left = x + width * (i / panes - 0.5)
            for bottom, top in ((0, 0.68), (0.73, 1)):
                panel(s, left + 0.03, left + width / panes - 0.03, z + height * bottom, z + height * top, shade(WATER, 0.3), -0.06)


def house(s, index):
    trim, height = SHOPS[index][1], (5.4, 4.9, 5.7)[index % 3]
    block(s, (FRONTAGE, 3, height), PLASTERS[index], (0, 1.5, 0))
    block(s, (FRONTAGE, 0.06, 0.6), STONE, (0, 0, 0))
    block(s, (0.3, 0.3, height + 0.3), mix(STONE, PAPER, 0.4), (FRONTAGE / 2, 0, 0))
    roof(s, 0.7, height - 0.4)
    lit_window(s, -0.75, 0.85, 2.4, 1.4, DARK_WOOD, 4)
    lit_window(s, 1.45, 0.15, 1.0, 2.1, trim, 2)
    block(s, (3.1, 0.12, 0.75), DARK_WOOD, (0, 0, 2.82))
    picture(s, f"Shop{index}", 3.0, (0, -0.08, 3.195), 0.25)
    for i in range(10):
        s.prism([(0, 0.5), (0, 0.45), (1, 0), (1, -0.2), (1.03, -0.2), (1.03, 0.03)], 0.44, (trim, PAPER)[i % 2],
                (2.2 - i * 0.44, 0, 2.28), turn=(90, 0, -90))
    for x in (-1.4, 0, 1.4):
        lit_window(s, x, 3.85, 0.8, min(height - 4.4, 0.95), DARK_WOOD, 2)


def tree(s, seed, leaves):
    chance = Random(seed)
    s.lathe([(0.55, 0), (0.55, 0.25), (0.45, 0.25), (0, 0.22)], [STONE, STONE, LEAF], sides=8)
    s.tube([(0, 0, 0), (0.06, 0, 1.3), (-0.05, 0.05, 2.8)], [0.16, 0.11, 0.08], DARK_WOOD)
    for i, (x, y) in enumerate([(0, 0), *circle(0.85, 5)]):
        s.ball(chance.uniform(0.65, 0.9), mix(*leaves, chance.random()), (x, y, 3.6 if i == 0 else chance.uniform(2.6, 3.1)), 8,
               scale=(1, 1, 0.8))


def scooter(s, colour):
    for x in (-0.55, 0.55):
        s.lathe([(0, 0), (0.13, 0), (0.24, 0), (0.24, 0.1), (0.13, 0.1), (0, 0.1)], [STEEL, IRON, IRON, IRON, STEEL], (x, 0.05, 0.24), 10,
                turn=(90, 0, 0))
    s.box((0.8, 0.3, 0.08), colour, (0, 0, 0.22), 0.03)
    s.box((0.7, 0.34, 0.36), colour, (-0.42, 0, 0.32), 0.1)
    s.box((0.58, 0.3, 0.1), DARK_WOOD, (-0.34, 0, 0.67), 0.04)
    s.box((0.14, 0.36, 0.72), colour, (0.48, 0, 0.28), 0.05, turn=(0, -12, 0))
    s.tube([(0.32, -0.3, 1.05), (0.32, 0.3, 1.05)], 0.025, IRON, sides=4)
    s.ball(0.09, PAPER, (0.37, 0, 1.03), 6)
    s.box((0.4, 0.4, 0.36), AMBER, (-0.76, 0, 0.74), 0.03)


def stall(s):
    block(s, (2.0, 0.7, 0.6), WOOD, (0, 0, 0))
    for i, colour in enumerate((CHILLI, ORANGE, PALE_LEAF)):
        with s.moved((i * 0.64 - 0.64, 0, 0.66), (18, 0, 0), 1.1):
            furniture.crate(s, colour)


def lamp_post(s):
    s.lathe([(0.12, 0), (0.1, 0.6), (0.05, 0.7), (0.04, 2.9), (0.14, 2.95)], DARK_JADE, sides=6)
    with s.made_of(glowing("LampLight", rgb("FFD890"))):
        s.lathe([(0.12, 2.95), (0.19, 3.3)], PAPER, sides=6)
    s.lathe([(0, 3.3), (0.27, 3.3), (0, 3.5)], DARK_JADE, sides=6)


def lantern_line(s):
    path = [(i * 0.3, NEAR + (FAR - NEAR) * i / 7, 4.3 - 0.6 * sin(pi * i / 7)) for i in range(8)]
    s.tube(path, 0.012, IRON, sides=3)
    for x, y, z in path[2:-1:2]:
        silk_globe(s, 4, (x, y, z - 0.18))


def ground(s):
    with s.made_of(textured("SquareTile")):
        for near, far in ((NEAR - 2, NEAR), (FAR, FAR + 2)):
            slab(s, -LENGTH, LENGTH, near, far, -0.02, rgb("C9BBA4"))
    with s.made_of(textured("BrickTile")):
        slab(s, -LENGTH, LENGTH, FAR + 2, NEAR - 2, -0.12, rgb("8C939C"))
    for y in (NEAR - 2, FAR + 2):
        block(s, (2 * LENGTH, 0.18, 0.13), STONE, (0, y, -0.12))


def houses(s):
    for i in range(len(SHOPS)):
        with s.moved(((2.5 - i) * FRONTAGE, FAR, 0), 180):
            house(s, (i + 4) % len(SHOPS))
    for side, i in product((-1, 1), (0, 1)):
        with s.moved((side * LENGTH, FAR + (i + 0.5) * FRONTAGE, -0.1), -side * 90):
            house(s, i + side + 1)


def street_furniture(s):
    green, blossom = (LEAF, PALE_LEAF), (rgb("F48FA8"), rgb("FBBCC8"))
    things = ((tree, -5, -11.6, 0, 1, green), (tree, 5, -11.6, 0, 2, blossom), (tree, -10, -6.1, 0, 3, green),
              (tree, 10, -6.1, 0, 4, green), (scooter, -1.6, -6.1, 20, PALE_JADE), (scooter, 7.6, -11.8, 160, CHILLI),
              (stall, 3.2, -12.4, 180), (lamp_post, 0, -11.3, 0), (lamp_post, -10, -11.3, 0),
              *((lantern_line, x, 0, 0) for x in (-7.5, -2.5, 3.5)))
    for draw, x, y, turn, *details in things:
        with s.moved((x, y, -0.02), turn):
            draw(s, *details)


def turn_to_sun(target):
    """The far side of the street is in its own shade. Normals bent to the sun keep it bright by day and let it darken at night."""
    mesh = target.data
    target.modifiers.clear()
    mesh.calc_normals_split()
    mesh.normals_split_custom_set([(loop.normal * 0.9 - SUNLIGHT + Vector((0, 0.2, 0))).normalized() for loop in mesh.loops])


def build():
    street = node("Street")
    for name, draw in (("Paving", ground), ("Houses", houses), ("StreetFurniture", street_furniture)):
        s = Shape()
        draw(s)
        s.colours = [shade(colour, EXPOSURE) for colour in s.colours]
        drawn(s, name, street)["no_shadow"] = 1
    surroundings = occlusion.obstacles(street.children)
    for each in street.children:
        drop_unseen(each, lambda point, normal: normal.y < -0.9 and point.y < -9)
        occlusion.shade_vertices(each, surroundings, reach=0.8, darkest=(0.5, 0.5, 0.6))
        turn_to_sun(each)
    return street
