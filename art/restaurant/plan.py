"""The room's measurements. North is +Y; the sun comes from the south."""
from kit.palette import DARK_WOOD, PALE_WOOD, WOOD, mix

HALF_WIDTH, HALF_DEPTH, HEIGHT, THICKNESS = 6.0, 4.5, 3.4, 0.22
BAY = 2.4
POSTS = (-4.8, -2.4, 0.0, 2.4, 4.8)
BAYS = (-3.6, -1.2, 1.2, 3.6)
SILL, LINTEL, WINDOW_WIDTH = 0.85, 3.08, 2.1
DOOR_X, DOOR_WIDTH, DOOR_HEIGHT = 3.6, 1.6, 2.25
DADO, FRIEZE = 1.05, 2.75
SKYLIGHT = (-2.4, 2.4, -3.55, -1.05)
# Whole tiles of the flower pattern, so that it meets the carpet's edges.
FLOWER_TILE = 0.375
CARPET = tuple(tiles * FLOWER_TILE for tiles in (-9, 9, -4, 3))
TIMBER = mix(WOOD, DARK_WOOD, 0.45)
LATTICE = mix(WOOD, PALE_WOOD, 0.45)


def north(x, z=0.0, out=0.0):
    """With its three siblings: the place and turn of something `out` from a wall, with its back to it."""
    return (x, HALF_DEPTH - out, z), 0


def south(x, z=0.0, out=0.0):
    return (x, out - HALF_DEPTH, z), 180


def west(y, z=0.0, out=0.0):
    return (out - HALF_WIDTH, y, z), 90


def east(y, z=0.0, out=0.0):
    return (HALF_WIDTH - out, y, z), -90


def inside(point):
    return abs(point.x) < HALF_WIDTH and abs(point.y) < HALF_DEPTH and 0 < point.z < HEIGHT


def pressed(point, normal):
    """Whether a face lies against the floor or a windowless wall, where neither eye nor sun can reach it."""
    gaps = ((point.z, -normal.z), (HALF_WIDTH + point.x, -normal.x), (HALF_WIDTH - point.x, normal.x), (HALF_DEPTH - point.y, normal.y))
    return any(-0.11 < gap < 0.03 and facing > 0.5 for gap, facing in gaps)
