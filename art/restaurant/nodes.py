"""Turns shapes into the named nodes that the game looks for."""
from math import atan2, degrees

import bpy
from mathutils import Vector

from kit.shape import Shape, node

from .surfaces import UNTINTED, lay_tiles

COLLIDERS = ("_Hull", "_Solid", "_Trigger")


def drawn(shape, name, parent=None, at=(0, 0, 0), turn=0):
    made = shape.build(name, parent, at, turn)
    lay_tiles(made.data)
    return made


def collider(parent, kind, *boxes):
    """Gives `parent` a collider made of boxes, each a lowest and a highest corner."""
    shape = Shape()
    for low, high in boxes:
        shape.box(Vector(high) - Vector(low), UNTINTED, ((low[0] + high[0]) / 2, (low[1] + high[1]) / 2, low[2]), 0)
    mesh = bpy.data.meshes.new(f"{parent.name}_{kind}")
    mesh.from_pydata(shape.points, [], shape.faces)
    node(mesh.name, parent, data=mesh)


def prop(name, parent, draw, at, turn=0, hull=None):
    """A thing drawn by `draw(shape)`, with a convex collider: its bounds unless `hull` gives others."""
    shape = Shape()
    draw(shape)
    made = drawn(shape, name, parent, at, turn)
    axes = list(zip(*shape.points))
    collider(made, "Hull", hull or ([min(a) - 0.002 for a in axes], [max(a) for a in axes]))
    return made


def spot(name, parent, at, facing=None):
    """An empty, its -Y turned to the point `facing`: level if that is given as (x, y)."""
    if facing is None:
        return node(name, parent, at)
    way = Vector((*facing, at[2])[:3]) - Vector(at)
    return node(name, parent, at, (degrees(atan2(-way.z, way.xy.length)), 0, degrees(atan2(way.x, -way.y))))


def lamps(name, parent, *rows):
    group = node(name, parent)
    for i, (at, color, reach, intensity) in enumerate(rows, 1):
        node(f"{name[:-1]}{i}", group, at, color=color, range=reach, intensity=intensity)


def meshes(*roots):
    """All that is drawn at or under the roots."""
    return [o for root in roots for o in (root, *root.children_recursive) if o.type == "MESH" and not o.name.endswith(COLLIDERS)]
