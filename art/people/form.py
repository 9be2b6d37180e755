"""Soft, vertex-coloured shapes described by curves, so that one description gives a light game mesh or a smooth one for pictures."""
from contextlib import contextmanager
from math import copysign, cos, pi, radians, sin

from mathutils import Euler, Matrix, Vector

from kit import palette

X, Y, Z = Vector((1, 0, 0)), Vector((0, 1, 0)), Vector((0, 0, 1))
GAME, PICTURE = 1, 4
CAPPED = (1, 1)


def rgb(colour):
    """The linear colour of "RRGGBB"; a colour that is linear already passes through."""
    return Vector(palette.rgb(colour) if isinstance(colour, str) else colour)


def mix(first, second, amount):
    return rgb(first).lerp(rgb(second), min(1, max(0, amount)))


def ramp(value, start, end):
    """Eases from 0 at start to 1 at end."""
    t = min(1, max(0, (value - start) / (end - start)))
    return t * t * (3 - 2 * t)


def signed_power(value, exponent):
    return copysign(abs(value) ** exponent, value)


def spline(knots, t):
    """A smooth curve through numbers or vectors, which are evenly spaced over t = 0..1."""
    last = len(knots) - 1
    if last == 0:
        return knots[0]
    index = min(max(int(t * last), 0), last - 1)
    f = t * last - index
    b, c = knots[index], knots[index + 1]
    a = knots[index - 1] if index else 2 * b - c
    d = knots[index + 2] if index + 2 <= last else 2 * c - b
    return b + .5 * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)))


def turn(x=0, y=0, z=0):
    return Euler((radians(x), radians(y), radians(z))).to_matrix().to_4x4()


def place(at=(0, 0, 0), angles=(0, 0, 0), scale=1):
    return Matrix.Translation(at) @ turn(*angles) @ Matrix.Scale(scale, 4)


def aim(at, along, up):
    """The frame at a point whose Y runs along a direction and whose Z leans towards up."""
    y = Vector(along).normalized()
    x = y.cross(Vector(up)).normalized()
    return Matrix.Translation(at) @ Matrix((x, y, x.cross(y))).transposed().to_4x4()


class Form:
    """A mesh under construction. A colour, and the bone of a part, may be given as a function of position."""

    def __init__(self, detail=PICTURE):
        self.detail = detail
        self.points, self.colours, self.weights = [], [], []
        self.faces, self.finishes = [], []
        self.frame, self.bone, self.finish = Matrix(), None, 'matte'

    @property
    def fine(self):
        """Whether there are triangles to spare for things that only show close up."""
        return self.detail > GAME

    @property
    def triangles(self):
        return sum(len(face) - 2 for face in self.faces)

    @contextmanager
    def part(self, frame=Matrix(), bone=None, finish=None):
        before = self.frame, self.bone, self.finish
        self.frame, self.bone, self.finish = self.frame @ frame, bone or self.bone, finish or self.finish
        yield
        self.frame, self.bone, self.finish = before

    def include(self, other):
        """Adds a form that was made apart, at its own level of detail."""
        self.faces += [[len(self.points) + index for index in face] for face in other.faces]
        self.points += [self.frame @ point for point in other.points]
        self.colours += other.colours
        self.weights += other.weights
        self.finishes += other.finishes

    def steps(self, count):
        return [step / (count * self.detail) for step in range(count * self.detail + 1)]

    def skin(self, rows, colour):
        """Joins rows of points into a surface. Points that coincide are welded, which closes seams and poles."""
        welded = {}

        def index(point):
            key = tuple(round(axis, 5) for axis in point)
            if key not in welded:
                welded[key] = len(self.points)
                placed = self.frame @ point
                self.points.append(placed)
                self.colours.append(rgb(colour(point) if callable(colour) else colour))
                self.weights.append(self.bone(placed) if callable(self.bone) else {self.bone: 1})
            return welded[key]

        grid = [[index(Vector(point)) for point in row] for row in rows]
        winding = -1 if self.frame.is_negative else 1
        for low, high in zip(grid, grid[1:]):
            for i in range(len(low) - 1):
                face = list(dict.fromkeys((low[i], low[i + 1], high[i + 1], high[i])))
                if len(face) > 2:
                    self.faces.append(face[::winding])
                    self.finishes.append(self.finish)

    def sheet(self, surface, columns, rows, colour):
        """The surface(u, v) over 0..1, seen from the side where u runs right and v runs up."""
        self.skin([[surface(u, v) for u in self.steps(columns)] for v in self.steps(rows)], colour)

    def blob(self, at, radii, colour, sides=6, rows=4, angles=(0, 0, 0), square=1):
        """An ellipsoid, which turns into a pillow as square falls towards 0."""
        frame = place(at, angles)
        rx, ry, rz = radii if isinstance(radii, tuple) else (radii,) * 3

        def surface(u, v):
            ring, height = signed_power(round(sin(pi * v), 9), square), signed_power(-round(cos(pi * v), 9), square)
            x, y = (signed_power(round(wave(2 * pi * u), 9), square) for wave in (cos, sin))
            return frame @ Vector((rx * ring * x, ry * ring * y, rz * height))

        self.sheet(surface, sides, rows, colour)

    def box(self, at, size, colour, bevel=.004, angles=(0, 0, 0)):
        """A box about its centre; its edges are rounded, with flat faces between."""
        frame, half = place(at, angles), Vector(size) / 2
        bevel = min(bevel, min(half) * .98)
        arc = [0, .06, .5, .94, 1] if self.fine else [.5]

        def corner(quarter, a, end, b):
            around, rise = (quarter + a) * pi / 2, (b - (end < 0)) * pi / 2
            signs = Vector((1 if quarter in (0, 3) else -1, 1 if quarter < 2 else -1, end))
            out = Vector((cos(around) * cos(rise), sin(around) * cos(rise), sin(rise)))
            return frame @ (signs * (half - Vector((bevel,) * 3)) + out * bevel)

        rings = [[corner(quarter, a, end, b) for quarter in range(4) for a in arc] for end in (-1, 1) for b in arc]
        rings = [ring + ring[:1] for ring in rings]
        bottom, top = ([frame @ (Z * half.z * end)] * len(rings[0]) for end in (-1, 1))
        self.skin([bottom, *rings, top], colour)

    def lathe(self, profile, colour, sides=10, at=(0, 0, 0), angles=(0, 0, 0), flutes=(0, 0)):
        """Spins a smooth profile of (radius, height) about Z, outside first from the bottom; flutes is (count, depth)."""
        frame, knots = place(at, angles), [Vector(knot) for knot in profile]

        def surface(u, v):
            radius, height = spline(knots, v)
            radius *= 1 + flutes[1] * (abs(sin(pi * u * flutes[0])) - .5)
            return frame @ Vector((radius * cos(2 * pi * u), radius * sin(2 * pi * u), height))

        self.sheet(surface, sides, len(knots) - 1, colour)

    def tube(self, path, radii, colour, sides=5, rows=None, flat=1, up=None, caps=(0, 0)):
        """A limb along a smooth path. It is thinner by flat towards up, a direction or a function of position.

        Caps gives the rows of the dome that closes each end.
        """
        knots = [Vector(point) for point in path]
        radii = radii if isinstance(radii, (list, tuple)) else [radii]
        normal, rings = None, []
        stops = self.steps(rows or len(knots) - 1)
        for t in stops:
            centre, radius = spline(knots, t), max(0, spline(radii, t))
            along = (spline(knots, t + .001) - spline(knots, t - .001)).normalized()
            if t in (0, 1) and (knots[0] - knots[-1]).length < 1e-5:
                along = (knots[1] - knots[-2]).normalized()
            normal = (up(centre) if callable(up) else up) or normal or along.orthogonal()
            side = normal.cross(along).normalized()
            normal = along.cross(side)
            ring = [(normal * flat * cos(2 * pi * u) - side * sin(2 * pi * u)) * radius for u in self.steps(sides)]
            cap = caps[int(t)] if t in (0, 1) else 0
            domes = sorted(step * pi * (t - .5) for step in self.steps(cap)) if cap else [0]
            rings += [[centre + along * radius * .9 * sin(dome) + spoke * cos(dome) for spoke in ring] for dome in domes]
        self.skin(rings, colour)

    def droplet(self, at, radius, colour):
        self.lathe([(r * radius, z * radius) for r, z in ((0, -1), (.75, -.7), (1, 0), (.6, 1), (0, 2.3))], colour, at=at)

    def hoop(self, curve, radius, colour, segments=10, sides=3, **section):
        """A closed tube along curve(0..1)."""
        self.tube([curve(t) for t in self.steps(segments)], radius, colour, sides, segments, **section)

    def ring(self, frame, radius, thickness, colour, segments=10, sides=3, flat=1):
        """A circle about the frame's Y axis."""
        with self.part(frame):
            self.hoop(lambda t: Vector((cos(2 * pi * t), 0, sin(2 * pi * t))) * radius, thickness, colour, segments, sides, flat=flat, up=Y)
