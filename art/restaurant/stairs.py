"""The stairs, which end at a shut door."""
from kit.palette import CHILLI, DARK_RED, GOLD, PALE_WOOD, WOOD, mix
from kit.shape import Shape, node

from .nodes import collider, drawn
from .plan import HALF_DEPTH, HALF_WIDTH, TIMBER, west
from .surfaces import framed, textured

STEP_COUNT, RISE, GOING, STAIR_WIDTH, LANDING = 6, 0.17, 0.29, 1.1, 1.25


def stairs(parent):
    """Built along the west wall: +X runs from the landing in the corner down the flight."""
    s, top, edge = Shape(), STEP_COUNT * RISE, 0.05 - STAIR_WIDTH
    treads = [(0, LANDING, top)] + [(LANDING + i * GOING, GOING, top - (i + 1) * RISE) for i in range(STEP_COUNT - 1)]
    solids = []
    for start, length, z in treads:
        with s.made_of(textured("Planks")):
            s.box((length, STAIR_WIDTH, z - 0.04), TIMBER, (start + length / 2, -STAIR_WIDTH / 2, 0), 0)
            s.box((length + 0.03, STAIR_WIDTH + 0.03, 0.04), PALE_WOOD, (start + length / 2 + 0.015, -STAIR_WIDTH / 2 - 0.015, z - 0.04))
        solids += [((start, -STAIR_WIDTH, 0), (start + length, 0, z)), ((start, -STAIR_WIDTH, z), (start + length, edge + 0.02, z + 0.95))]
    foot = LANDING + (STEP_COUNT - 1.5) * GOING
    rail = [(0, edge, top + 0.85), (LANDING - GOING / 2, edge, top + 0.85), (foot, edge, RISE + 0.85)]
    s.tube(rail, 0.035, DARK_RED)
    for x, z in [(x, top) for x in (0.2, 0.5, 0.8)] + [(start + GOING / 2, z) for start, _, z in treads[1:-1]]:
        s.lathe([(0.02, 0), (0.018, 0.15), (0.033, 0.27), (0.015, 0.45), (0.018, 0.85)], WOOD, (x, edge, z), 6)
    for x, _, z in rail[1:]:
        s.box((0.09, 0.09, 0.94), TIMBER, (x, edge, z - 0.85))
        s.ball(0.06, DARK_RED, (x, edge, z + 0.14))
    with s.moved((LANDING / 2, 0, top)):
        s.box((1.02, 0.1, 2.06), TIMBER)
        s.box((0.84, 0.13, 1.97), WOOD)
        for z, height in ((0.15, 0.65), (0.95, 0.88)):
            s.box((0.6, 0.16, height), mix(WOOD, PALE_WOOD, 0.4), (0, 0, z), 0.015)
        s.ball(0.035, GOLD, (0.35, -0.1, 0.92))
        framed(s, "Upstairs", 0.48, CHILLI, (0, -0.07, 1.42), 0.01)
    collider(drawn(s, "Stairs", parent, *west(-HALF_DEPTH)), "Solid", *solids)
    nook = node("StairNook", parent, (STAIR_WIDTH / 2 - HALF_WIDTH, LANDING / 2 - HALF_DEPTH, top))
    collider(nook, "Trigger", ((-STAIR_WIDTH / 2, -LANDING / 2, 0), (STAIR_WIDTH / 2 - 0.1, LANDING / 2 + GOING, 1.8)))
