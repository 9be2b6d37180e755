"""Builds one vertex-coloured mesh out of bevelled primitives. Lengths are metres, angles degrees."""
from contextlib import contextmanager
from itertools import product
from math import cos, pi, radians, sin

import bpy
from mathutils import Euler, Matrix, Vector

from .materials import COLOUR_LAYER, material


def pose(at=(0, 0, 0), turn=0, scale=1):
    """A transform. `turn` is about Z, or three Euler angles; `scale` is one factor or three."""
    angles = turn if isinstance(turn, tuple) else (0, 0, turn)
    factors = scale if isinstance(scale, tuple) else (scale,) * 3
    return Matrix.LocRotScale(Vector(at), Euler([radians(a) for a in angles]), Vector(factors))


def circle(radius, sides, centre=(0, 0), phase=0.5):
    angles = (2 * pi * (i + phase) / sides for i in range(sides))
    return [(centre[0] + radius * cos(a), centre[1] + radius * sin(a)) for a in angles]


class Shape:
    """A mesh in the making. Each primitive takes `at`, `turn` and `scale`, as `pose` does."""

    def __init__(self):
        self.points, self.faces, self.colours, self.materials, self.uvs = [], [], [], [], []
        self.transform = Matrix()
        self.material = material()

    @contextmanager
    def moved(self, at=(0, 0, 0), turn=0, scale=1):
        outer = self.transform
        self.transform = outer @ pose(at, turn, scale)
        yield
        self.transform = outer

    @contextmanager
    def made_of(self, other):
        outer, self.material = self.material, other
        yield
        self.material = outer

    def add(self, points, faces, colour, at=(0, 0, 0), turn=0, scale=1, uvs=None):
        """Raw faces. `colour` is one colour or a list with one per face; `uvs` has a pair per point."""
        transform, first = self.transform @ pose(at, turn, scale), len(self.points)
        self.points += [transform @ Vector(p) for p in points]
        self.uvs += uvs or [None] * len(points)
        winding = -1 if transform.is_negative else 1
        self.faces += [[first + i for i in face][::winding] for face in faces]
        self.colours += colour if isinstance(colour, list) else [colour] * len(faces)
        self.materials += [self.material] * len(faces)

    def box(self, size, colour, at=(0, 0, 0), bevel=0.01, **placing):
        """A box standing on `at`, its edges chamfered."""
        half = Vector(size) / 2
        bevel = min(bevel, min(half) * 0.7)
        index, faces = {}, []

        def corner(signs, axis):
            point = [signs[k] * (half[k] - (k != axis) * bevel) for k in range(3)]
            return index.setdefault(tuple(point), len(index))

        for axis in range(3):
            def signs(*cyclic):
                return [cyclic[(k - axis) % 3] for k in range(3)]

            for s in (-1, 1):
                faces.append([corner(signs(s, u, v), axis) for u, v in ((-1, -1), (1, -1), (1, 1), (-1, 1))][::s])
            for u, v in product((-1, 1), repeat=2) if bevel else ():
                ends = ((-1, 1), (-1, 2), (1, 2), (1, 1))
                faces.append([corner(signs(s, u, v), (axis + k) % 3) for s, k in ends][::u * v])
        for x, y, z in product((-1, 1), repeat=3) if bevel else ():
            faces.append([corner((x, y, z), axis) for axis in range(3)][::x * y * z])
        self.add([(x, y, z + half.z) for x, y, z in index], faces, colour, at, **placing)

    def loft(self, rings, colour, at=(0, 0, 0), **placing):
        """A skin over anticlockwise rings of points; a ring of one point is a tip. A list colours band by band."""
        points, faces, colours = list(rings[0]), [], []
        for band, (low, high) in enumerate(zip(rings, rings[1:])):
            a, b = len(points) - len(low), len(points)
            points += high
            for i in range(max(len(low), len(high))):
                quad = (a + i % len(low), a + (i + 1) % len(low), b + (i + 1) % len(high), b + i % len(high))
                faces.append(list(dict.fromkeys(quad)))
                colours.append(colour[band] if isinstance(colour, list) else colour)
        self.add(points, faces, colours, at, **placing)

    def lathe(self, profile, colour, at=(0, 0, 0), sides=12, **placing):
        """Spins (radius, height) pairs, listed up the outside, about Z."""
        self.loft([[(x, y, z) for x, y in circle(r, sides if r else 1)] for r, z in profile], colour, at, **placing)

    def cylinder(self, radius, height, colour, at=(0, 0, 0), bevel=0.0, **placing):
        wall = [(radius, 0), (radius, height - bevel)] + [(radius - bevel, height)] * (bevel > 0)
        self.lathe([(0, 0), *wall, (0, height)], colour, at, **placing)

    def ball(self, radius, colour, at=(0, 0, 0), sides=8, **placing):
        """A sphere centred on `at`."""
        bands = max(3, sides * 2 // 3)
        profile = [(radius * sin(pi * i / bands) * (i < bands), -radius * cos(pi * i / bands)) for i in range(bands + 1)]
        self.lathe(profile, colour, at, sides, **placing)

    def tube(self, path, radius, colour, at=(0, 0, 0), sides=6, **placing):
        """A closed pipe through the points of `path`; `radius` may be a list with one per point."""
        path = [Vector(p) for p in path]
        radii = radius if isinstance(radius, list) else [radius] * len(path)
        rings, frame = [], Matrix().to_quaternion()
        for i, (point, r) in enumerate(zip(path, radii)):
            heading = (path[min(i + 1, len(path) - 1)] - point).normalized() + (point - path[max(i - 1, 0)]).normalized()
            frame = (frame @ Vector((0, 0, 1))).rotation_difference(heading) @ frame
            rings.append([point + frame @ Vector((x, y, 0)) for x, y in circle(r, sides)])
        self.loft([path[:1], *rings, path[-1:]], colour, at, **placing)

    def prism(self, outline, height, colour, at=(0, 0, 0), **placing):
        """An anticlockwise outline in XY, raised along Z."""
        n = len(outline)
        walls = [(i, (i + 1) % n, n + (i + 1) % n, n + i) for i in range(n)]
        points = [(x, y, z) for z in (0, height) for x, y in outline]
        self.add(points, [range(n - 1, -1, -1), range(n, 2 * n), *walls], colour, at, **placing)

    def build(self, name, parent=None, at=(0, 0, 0), turn=0, smooth_angle=50):
        """The finished object. Normals are weighted by area, so flat faces stay flat and chamfers look round."""
        mesh = bpy.data.meshes.new(name)
        mesh.from_pydata(self.points, [], self.faces)
        used = list(dict.fromkeys(self.materials))
        for each in used:
            mesh.materials.append(each)
        mesh.polygons.foreach_set("material_index", [used.index(m) for m in self.materials])
        mesh.polygons.foreach_set("use_smooth", [True] * len(self.faces))
        if any(self.uvs):
            mesh.uv_layers.new(name="Picture").data.foreach_set("uv", [c for f in self.faces for i in f for c in self.uvs[i] or (0, 0)])
        layer = mesh.color_attributes.new(COLOUR_LAYER, "FLOAT_COLOR", "CORNER")
        layer.data.foreach_set("color", [c for face, colour in zip(self.faces, self.colours) for _ in face for c in (*colour, 1)])
        mesh.color_attributes.active_color = layer
        mesh.color_attributes.render_color_index = 0
        mesh.use_auto_smooth, mesh.auto_smooth_angle = True, radians(smooth_angle)
        made = node(name, parent, at, turn, mesh)
        made.modifiers.new("Normals", "WEIGHTED_NORMAL").keep_sharp = True
        return made


def node(name, parent=None, at=(0, 0, 0), turn=0, data=None, **extras):
    """An object in the scene, empty unless given `data`. `extras` become custom properties."""
    if name in bpy.data.objects:
        raise ValueError(f"Two nodes are called {name}")
    made = bpy.data.objects.new(name, data)
    bpy.context.scene.collection.objects.link(made)
    made.parent, made.matrix_basis = parent, pose(at, turn)
    for key, value in extras.items():
        made[key] = value
    return made
