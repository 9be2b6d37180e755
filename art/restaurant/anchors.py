"""The places and poses that the game looks up by name."""
from math import cos, pi, sin

from mathutils import Vector

from kit.shape import node

from .furniture import SIDEBOARD_TOP
from .nodes import lamps, spot
from .props import CAT_Y

SUNLIGHT = Vector((0.2, 0.72, -0.7))
START, INSTRUCTOR = (3.9, -2.5, 0), (2.15, -1.3, 0)
ENDING_CAMERA = (0, -0.85, 1.55)
CLIPPING = (((-2.4, 4.4, 1.15), (70, 0, 20)), ((5.98, -1.2, 1.3), (20, 70, 0)), ((-5.98, -0.35, 2.5), (0, 65, 30)),
            ((1.3, 1.9, 3.36), (150, 20, 0)), ((-1.2, 1.7, 0.02), (40, 0, 60)), ((2.38, -0.45, 0.84), (15, 55, 0)),
            ((0, -4.4, 1.7), (75, 10, 0)), ((-5.3, 3.7, 1.2), (65, 25, 0)))


def build():
    group = node("Anchors")
    spot("PlayerStart", group, START, INSTRUCTOR[:2])
    spot("InstructorSpot", group, INSTRUCTOR, START[:2])
    spot("HiringPoint", group, (3.6, 0.2, 0), (0, 2))
    spot("CookStart1", group, (-2.4, 2.3, 0), (0, -2))
    spot("CookStart2", group, (0.6, 2.3, 0), (2, -2))
    spot("PickupSpot", group, (-5.38, CAT_Y - 0.92, SIDEBOARD_TOP), (0, 0))
    for i, x in enumerate((-1.2, -0.4, 0.4, 1.2), 1):
        spot(f"EndingSpot{i}", group, (x, 1.9 - abs(x) * 0.2, 0), ENDING_CAMERA[:2])
    spot("EndingCamera", group, ENDING_CAMERA, (0, 1.8, 1.35))
    for i, at in enumerate(((-3.9, -0.7, 0), (4.5, -0.7, 0), (-1.0, -2.4, 0)), 1):
        spot(f"HintSpot{i}", group, at, (0, 1))
    spot("Sun", group, (0, 0, 6), Vector((0, 0, 6)) + SUNLIGHT)
    clipping = node("OrderClippingAnchors", group)
    for i, (at, turn) in enumerate(CLIPPING, 1):
        node(f"OrderClippingAnchor{i}", clipping, at, turn)
    lamps("Lamps", group, ((-2.4, 2.2, 2.3), "FFE0B4", 5.5, 0.8), ((2.4, 2.2, 2.3), "FFE0B4", 5.5, 0.8),
          ((-4.0, -0.6, 2.2), "FFE0B8", 5.5, 0.8), ((4.1, -2.2, 2.1), "FFE8C8", 5.5, 0.85), ((-1.0, -2.4, 1.4), "FFE2B0", 6.0, 0.6))
    loop = node("MenuSpline", group)
    for i in range(12):
        angle = 2 * pi * i / 12
        node(f"MenuSpline{i:02}", loop, (3.5 * cos(angle), 2.0 * sin(angle) - 0.35, 1.75 + 0.08 * cos(2 * angle)))
