"""Floor, walls, ceiling and door."""
from itertools import product

from kit.materials import material
from kit.palette import CHILLI, CREAM, DARK_JADE, DARK_RED, GOLD, JADE, PALE_JADE, PALE_WOOD, PAPER, STONE, WATER, WOOD, mix, rgb, shade
from kit.shape import Shape, node

from .nodes import collider, drawn
from .plan import (BAY, BAYS, CARPET, DADO, DOOR_HEIGHT, DOOR_WIDTH, DOOR_X, FRIEZE, HALF_DEPTH, HALF_WIDTH, HEIGHT, LATTICE, LINTEL, POSTS,
                   SILL, SKYLIGHT, THICKNESS, TIMBER, WINDOW_WIDTH, east, north, south, west)
from .prints import STEPS
from .stairs import stairs
from .surfaces import UNTINTED, framed, glossy, panel, picture, slab, textured


def around(hole, margin=0.0):
    """Four rectangles that cover the room's plan, grown by `margin`, but for the hole."""
    left, right, near, far = hole
    x, y = HALF_WIDTH + margin, HALF_DEPTH + margin
    return (-x, x, -y, near), (-x, x, far, y), (-x, left, near, far), (right, x, near, far)


def floor(parent):
    s = Shape()
    left, right, near, far = CARPET
    edging = (left - 0.1, right + 0.1, near - 0.1, far + 0.1)
    with s.made_of(textured("FloorTile")):
        for part in around(edging, THICKNESS):
            slab(s, *part, 0, UNTINTED)
    with s.made_of(textured("FlowerTile")):
        slab(s, *CARPET, 0, UNTINTED)
    for part in ((*edging[:3], near), (*edging[:2], far, edging[3]), (edging[0], left, near, far), (right, edging[1], near, far)):
        slab(s, *part, 0, mix(DARK_JADE, STONE, 0.15))
    collider(drawn(s, "Floor", parent), "Solid", ((-HALF_WIDTH, -HALF_DEPTH, -0.3), (HALF_WIDTH, HALF_DEPTH, 0)))


def wall(s, left, right, bottom=0.0, top=HEIGHT, splashback=None):
    """A stretch of wall between two heights: wainscot, tile and plaster, their rails, and the outer skin."""
    bands = ((0, DADO, textured("SquareTile"), splashback or shade(mix(JADE, PALE_JADE, 0.2), 1.15)),
             (DADO, FRIEZE, textured("SquareTile" if splashback else "BrickTile"), splashback or rgb("FFF4DC")),
             (FRIEZE, HEIGHT, textured("Frieze"), UNTINTED))
    for low, high, finish, colour in bands:
        if max(low, bottom) < min(high, top):
            with s.made_of(finish):
                panel(s, left, right, max(low, bottom), min(high, top), colour)
    for z, height, colour in ((0, 0.12, DARK_JADE), (DADO - 0.03, 0.06, WOOD), (FRIEZE - 0.03, 0.06, TIMBER),
                              (HEIGHT - 0.12, 0.12, TIMBER)):
        if bottom <= z < top and not splashback:
            profile = ((0, z), (-0.025, z + 0.01), (-0.025, z + height - 0.01), (0, z + height))
            s.add([(x, *point) for point in profile for x in (left, right)], [(i, i + 1, i + 3, i + 2) for i in (0, 2, 4)], colour)
    panel(s, right + THICKNESS * (right > 4.4), left - THICKNESS * (left < -4.4), bottom, top + 0.2 * (top == HEIGHT), CREAM, THICKNESS)


def bar(s, start, end, colour, width=0.035):
    """A lattice bar between two (x, z) points. Uprights are the deeper, so that no two faces coincide."""
    (x0, z0), (x1, z1) = start, end
    upright = x0 == x1
    size = (width, 0.045, abs(z1 - z0) + width * 0.9) if upright else (abs(x1 - x0), 0.035, width)
    s.box(size, colour, ((x0 + x1) / 2, 0, min(z0, z1) - width * (0.45 if upright else 0.5)), 0)


def fret(s, left, right, bottom, top, inset, colour, width=0.035):
    """Lantern-pattern lattice: a frame within the frame, tied to it on every side."""
    x0, x1, z0, z1 = left + inset, right - inset, bottom + inset, top - inset
    for x, edge in ((x0, left), (x1, right)):
        bar(s, (x, z0), (x, z1), colour, width)
        for share in (0.2, 0.8) if z1 - z0 > 0.5 else (0.5,):
            bar(s, (edge, z0 + (z1 - z0) * share), (x, z0 + (z1 - z0) * share), colour, width)
    for z, edge in ((z0, bottom), (z1, top)):
        bar(s, (x0, z), (x1, z), colour, width)
        for share in (0.25, 0.75):
            bar(s, (x0 + (x1 - x0) * share, edge), (x0 + (x1 - x0) * share, z), colour, width)


def casing(s, width, bottom, top, colour):
    for side in (-1, 1):
        s.box((0.1, THICKNESS + 0.1, top - bottom), colour, (side * width / 2, THICKNESS / 2, bottom))
    s.box((width + 0.14, THICKNESS + 0.13, 0.1), colour, (0, THICKNESS / 2, top - 0.04))


def window(s):
    half, transom = WINDOW_WIDTH / 2, 2.5
    wall(s, -half, half, top=SILL)
    wall(s, -half, half, bottom=LINTEL)
    casing(s, WINDOW_WIDTH, SILL, LINTEL, WOOD)
    s.box((WINDOW_WIDTH + 0.14, THICKNESS + 0.14, 0.06), WOOD, (0, THICKNESS / 2 - 0.03, SILL - 0.04), 0.015)
    with s.moved((0, THICKNESS - 0.03, 0)):
        s.box((0.08, 0.08, LINTEL - SILL), WOOD, (0, 0, SILL))
        s.box((WINDOW_WIDTH, 0.07, 0.08), WOOD, (0, 0, transom - 0.04))
        for left, right in ((0.04 - half, -0.03), (0.03, half - 0.04)):
            for (x, inwards), (z, upwards) in product(((left, 1), (right, -1)), ((SILL + 0.02, 1), (transom - 0.04, -1))):
                u, v = x + inwards * 0.19, z + upwards * 0.19
                bar(s, (u, z), (u, v), LATTICE, 0.03)
                bar(s, (x, v), (u, v), LATTICE, 0.03)
            fret(s, left, right, transom + 0.03, LINTEL - 0.03, 0.16, LATTICE)


def walls(parent):
    s = Shape()
    for side in (west, east):
        with s.moved(*side(0)):
            wall(s, -HALF_DEPTH, HALF_DEPTH)
    for side in (north, south):
        with s.moved(*side(0)):
            wall(s, -HALF_WIDTH, POSTS[0])
            wall(s, POSTS[-1], HALF_WIDTH)
            for x in POSTS:
                s.box((0.2, 0.2, HEIGHT), TIMBER, (x, 0, 0), 0.02)
                s.box((0.25, 0.25, 0.2), STONE, (x, 0, 0), 0.025)
    for x, (_, _, colour) in zip(BAYS, STEPS):
        with s.moved(*north(x)):
            wall(s, -BAY / 2, BAY / 2, splashback=shade(mix(colour, PAPER, 0.14), 1.3))
        with s.moved(*south(x)):
            half = (DOOR_WIDTH if x == DOOR_X else WINDOW_WIDTH) / 2
            wall(s, -BAY / 2, -half)
            wall(s, half, BAY / 2)
            (doorway if x == DOOR_X else window)(s)
    x, y, door_left, door_right = HALF_WIDTH, HALF_DEPTH, DOOR_X - DOOR_WIDTH / 2, DOOR_X + DOOR_WIDTH / 2
    plans = ((-x - 0.4, -y - 0.4, -x, y + 0.4), (x, -y - 0.4, x + 0.4, y + 0.4), (-x, y, x, y + 0.4),
             (-x, -y - 0.4, door_left, -y), (door_right, -y - 0.4, x, -y))
    collider(drawn(s, "Walls", parent), "Solid", *(((a, b, 0), (c, d, HEIGHT)) for a, b, c, d in plans),
             ((door_left, -y - 0.4, DOOR_HEIGHT), (door_right, -y, HEIGHT)))


def doorway(s):
    wall(s, -DOOR_WIDTH / 2, DOOR_WIDTH / 2, bottom=DOOR_HEIGHT)
    casing(s, DOOR_WIDTH, 0, DOOR_HEIGHT, DARK_RED)


def door_leaves(s):
    leaf = DOOR_WIDTH / 2 - 0.05
    for side in (-1, 1):
        with s.moved((side * leaf / 2, 0.05, 0)):
            for x in (-1, 1):
                s.box((0.1, 0.07, DOOR_HEIGHT), CHILLI, (x * (leaf / 2 - 0.05), 0, 0))
            for z, height in ((0, 0.18), (0.8, 0.2), (DOOR_HEIGHT - 0.16, 0.16)):
                s.box((leaf - 0.1, 0.06, height), CHILLI, (0, 0, z))
            s.box((leaf - 0.1, 0.025, 0.7), DARK_RED, (0, 0, 0.15), 0)
            s.box((leaf - 0.34, 0.055, 0.46), CHILLI, (0, 0, 0.26), 0.018)
            fret(s, 0.09 - leaf / 2, leaf / 2 - 0.09, 1, DOOR_HEIGHT - 0.15, 0.11, DARK_RED, 0.026)
            with s.made_of(glossy()):
                x = -side * (leaf / 2 - 0.055)
                s.tube([(x, -0.03, 0.9), (x, -0.09, 0.93), (x, -0.09, 1.27), (x, -0.03, 1.3)], 0.016, GOLD)


def door(parent):
    s = Shape()
    door_leaves(s)
    framed(s, "DoorSign", 0.5, GOLD, (-0.38, 0.01, 1.38), 0.012)
    picture(s, "Luck", 0.3, (0.38, 0.015, 1.56), turn=(0, -45, 0))
    made = drawn(s, "Door", parent, *south(DOOR_X))
    collider(made, "Solid", ((-DOOR_WIDTH / 2, -0.02, 0), (DOOR_WIDTH / 2, 0.4, DOOR_HEIGHT)))


def glazing(parent):
    """Only the glints of the panes are drawn: whole sheets of glass would cost a layer of blending."""
    s = Shape()
    s.material = material("Glass", 0.1, alpha=0.16, glow=WATER)
    for x in (bay + side * 0.52 for bay in BAYS[:3] for side in (-1, 1)):
        with s.moved(*south(x, 1.75, -THICKNESS)):
            for z, height in ((0, 0.16), (0.22, 0.05)):
                s.add([(-0.34, 0, z - 0.1), (0.34, 0, z + 0.3), (0.34, 0, z + 0.3 + height), (-0.34, 0, z - 0.1 + height)], [range(4)],
                      PAPER)
    drawn(s, "Glass", parent)["no_shadow"] = 1


def painted_sleeve(s, at):
    """Bands of colour round a beam."""
    section = ((0.094, 0.32), (0.094, 0.022), (0.072, 0), (-0.072, 0), (-0.094, 0.022), (-0.094, 0.32))
    rings = [[(x, y, z) for x, z in section] for y in (-0.46, -0.42, -0.3, -0.26, 0.26, 0.3, 0.42, 0.46)]
    s.loft(rings, [GOLD, DARK_RED, GOLD, mix(JADE, DARK_JADE, 0.5), GOLD, DARK_RED, GOLD], at)


def ceiling(parent):
    s = Shape()
    for left, right, near, far in around(SKYLIGHT, THICKNESS):
        with s.made_of(textured("Planks")):
            slab(s, left, right, far, near, HEIGHT, mix(PALE_WOOD, PAPER, 0.55))
        slab(s, left, right, near, far, HEIGHT + 0.12, STONE)
    left, right, near, far = SKYLIGHT
    for x in POSTS:
        s.box((0.18, 2 * HALF_DEPTH, 0.33), TIMBER, (x, 0, HEIGHT - 0.2), 0.02)
        for y in (-2.3, 0):
            painted_sleeve(s, (x, y, HEIGHT - 0.204))
        with s.moved(*south(x, HEIGHT - 0.2)):
            s.prism([(0, 0), (0, -0.4), (0.2, -0.36), (0.26, -0.2), (0.48, -0.12), (0.55, 0)], 0.1, WOOD, (0.05, 0, 0), turn=(90, 0, -90))
    for y in (near, far, 1.0, 2.9):
        s.box((2 * HALF_WIDTH, 0.12, 0.24), WOOD, (0, y, HEIGHT - 0.1), 0.015)
    with s.moved((0, 0, HEIGHT + 0.08), (-90, 0, 0)):
        middle = (near + far) / 2
        bar(s, (left, middle), (right, middle), TIMBER, 0.08)
        for x in (left, 0):
            bar(s, (x + BAY / 2, near), (x + BAY / 2, far), TIMBER, 0.08)
            for u in (x, x + BAY / 2):
                for bottom, top in ((near, middle), (middle, far)):
                    fret(s, u, u + BAY / 2, bottom, top, 0.28, LATTICE, 0.04)
    eaves(s)
    collider(drawn(s, "Ceiling", parent), "Solid", ((-HALF_WIDTH, -HALF_DEPTH, HEIGHT), (HALF_WIDTH, HALF_DEPTH, HEIGHT + 0.3)))


def tiled_roof(s, width, depth, colour, pitch=0.2):
    """A pent roof whose top edge runs along X through the origin, falling towards -Y."""
    with s.moved(turn=(27, 0, 0)):
        s.box((width, depth, 0.05), mix(colour, (0, 0, 0), 0.3), (0, -depth / 2, -0.05), 0)
        count = round(width / pitch)
        for i in range(count + 1):
            x = (i / count - 0.5) * (width - 0.06)
            s.lathe([(0.05, 0), (0.05, depth + 0.03), (0, depth + 0.04)], [colour, mix(colour, PAPER, 0.25)], (x, 0, 0), 6, turn=(90, 0, 0))


def eaves(s):
    """The little roof that makes the four stations one stall."""
    with s.moved(*north(0, 3.24)):
        tiled_roof(s, 9.9, 1.1, mix(DARK_JADE, JADE, 0.3))
    s.box((9.8, 0.1, 0.14), TIMBER, (0, HALF_DEPTH - 0.84, 2.62), 0.015)
    for x in POSTS:
        s.box((0.12, 0.94, 0.1), TIMBER, (x, HALF_DEPTH - 0.47, 2.56))
        s.tube([(x, HALF_DEPTH - 0.05, 2.05), (x, HALF_DEPTH - 0.6, 2.6)], 0.05, WOOD, sides=4)


def build():
    shell = node("Shell")
    for part in (floor, walls, ceiling, door, stairs):
        part(shell)
    return shell
