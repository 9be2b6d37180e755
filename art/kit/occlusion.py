"""Soft ambient occlusion, multiplied into vertex colours."""
from collections import defaultdict
from math import cos, sin, sqrt

import bpy
from mathutils import Vector
from mathutils.bvhtree import BVHTree

from .materials import COLOUR_LAYER

GOLDEN_ANGLE = 2.399963


def hemisphere(count, twist=0.0):
    """Evenly spread, cosine-weighted directions about +Z."""
    spiral = (((i + 0.5) / count, i * GOLDEN_ANGLE + twist) for i in range(count))
    return [Vector((sqrt(s) * cos(a), sqrt(s) * sin(a), sqrt(1 - s))) for s, a in spiral]


def obstacles(objects):
    """The objects' faces in world space, ready for rays."""
    bpy.context.view_layer.update()
    points, faces = [], []
    for each in objects:
        faces += [[len(points) + i for i in face.vertices] for face in each.data.polygons]
        points += [each.matrix_world @ vertex.co for vertex in each.data.vertices]
    return BVHTree.FromPolygons(points, faces)


def openness(tree, point, directions, reach):
    """From 0, shut in, to 1; None for a point buried inside something, where the answer would be a black blot."""
    blocked = inside = 0
    for direction in directions:
        _, normal, _, distance = tree.ray_cast(point, direction, reach)
        if normal:
            blocked += 1 - (distance / reach) ** 2
            inside += normal.dot(direction) > 0
    return None if inside > len(directions) * 0.3 else 1 - blocked / len(directions)


def shade_vertices(target, tree, reach=0.4, darkest=(0.42, 0.36, 0.34), skip=()):
    """Darkens the target's corners towards `darkest` where `tree` hems them in. `skip` holds face indices."""
    mesh, world, rays = target.data, target.matrix_world, hemisphere(32)
    mesh.calc_normals_split()
    corners, samples = defaultdict(list), defaultdict(list)
    for face in mesh.polygons:
        if face.index in skip:
            continue
        normal = (world.to_3x3() @ face.normal).normalized()
        frame = normal.to_track_quat("Z", "Y")
        directions = [frame @ ray for ray in rays]
        for loop in (mesh.loops[i] for i in face.loop_indices):
            # Corners that are shaded as one share a value, so that they stay one vertex in the file.
            key = loop.vertex_index, loop.normal.to_tuple(2)
            point = world @ mesh.vertices[loop.vertex_index].co.lerp(face.center, 0.2) + normal * 0.002
            corners[key].append(loop.index)
            value = openness(tree, point, directions, reach)
            if value is not None:
                samples[key].append((value, face.area + 1e-9))
    colours = mesh.color_attributes[COLOUR_LAYER].data
    for key, loops in corners.items():
        found = samples[key] or [(0.5, 1)]
        value = sum(v * area for v, area in found) / sum(area for _, area in found)
        for i in loops:
            colours[i].color = [c * (d + (1 - d) * value) for c, d in zip(colours[i].color, darkest)] + [1]
