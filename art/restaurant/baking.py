"""Bakes occlusion: broad faces into one shared texture, small ones into their vertex colours."""
from itertools import product
from math import ceil, pi

import bmesh
import bpy
import numpy
from itertools import product
from mathutils import Vector

from kit import occlusion

from .canvas import FOLDER

SIZE, TEXEL, REACH, DARKEST = 1024, 0.035, 1.0, 0.22
BROAD_AREA, BROAD_SIDE = 0.1, 0.14
RAYS = [occlusion.hemisphere(20, 2 * pi * (i * 4 % 9) / 9) for i in range(9)]
WHITE_CORNER = 8
CONTRAST = 1.5


class Patch:
    """One face's rectangle in the texture, with a texel centred on each of its corners."""

    def __init__(self, owner, face):
        world = owner.matrix_world
        self.owner, self.index, self.loops = owner, face.index, list(face.loop_indices)
        points = [world @ owner.data.vertices[i].co for i in face.vertices]
        self.normal = (world.to_3x3() @ face.normal).normalized()
        self.across = max((b - a for a, b in zip(points, points[1:])), key=lambda edge: edge.length).normalized()
        self.up = self.normal.cross(self.across)
        flat = numpy.array([((p - points[0]).dot(self.across), (p - points[0]).dot(self.up)) for p in points])
        low, self.extent = flat.min(0), numpy.ptp(flat, axis=0)
        self.origin = points[0] + self.across * low[0] + self.up * low[1] + self.normal * 0.003
        self.corners = (flat - low) / self.extent
        self.width, self.height = (ceil(side / TEXEL) + 1 for side in self.extent)

    def sample(self, tree):
        """Neighbours use differently turned rays, which the blur then averages; it also fills buried texels."""
        frame = self.normal.to_track_quat("Z", "Y")
        rays = [[frame @ ray for ray in each] for each in RAYS]
        sums = numpy.zeros((2, self.height, self.width))
        us, vs = (numpy.linspace(0.006, side - 0.006, count) for side, count in zip(self.extent, (self.width, self.height)))
        for row, v in enumerate(vs):
            for column, u in enumerate(us):
                value = occlusion.openness(tree, self.origin + self.across * u + self.up * v, rays[row % 3 * 3 + column % 3], REACH)
                sums[:, row, column] = (0.4e-3, 1e-3) if value is None else (value, 1)
        total, weight = blur(blur(sums))
        return DARKEST + (1 - DARKEST) * (total / weight) ** CONTRAST


def blur(layers):
    padded = numpy.pad(layers, ((0, 0), (1, 1), (1, 1)), "edge")
    rows = padded[:, :-2] + padded[:, 1:-1] + padded[:, 2:]
    return rows[:, :, :-2] + rows[:, :, 1:-1] + rows[:, :, 2:]


def shelve(patches):
    """Gives each patch its lower left texel, in rows, with a margin of two all round."""
    x, y, row_height = WHITE_CORNER, 0, 0
    for patch in sorted(patches, key=lambda p: -p.height):
        if x + patch.width + 4 > SIZE:
            x, y, row_height = 0, y + row_height, 0
        row_height = max(row_height, patch.height + 4)
        if y + row_height > SIZE:
            raise ValueError("The occlusion texture is full")
        yield patch, x + 2, y + 2
        x += patch.width + 4


def occluded(plain, texture):
    """A copy of a material that the exporter will give the occlusion texture."""
    name = f"{plain.name}Baked"
    if name not in bpy.data.materials:
        if "glTF Settings" not in bpy.data.node_groups:
            bpy.data.node_groups.new("glTF Settings", "ShaderNodeTree").inputs.new("NodeSocketFloat", "Occlusion")
        made = plain.copy()
        made.name = name
        coordinates, lookup, settings = (made.node_tree.nodes.new(f"ShaderNode{kind}") for kind in ("UVMap", "TexImage", "Group"))
        coordinates.uv_map, lookup.image, settings.node_tree = "Occlusion", texture, bpy.data.node_groups["glTF Settings"]
        made.node_tree.links.new(coordinates.outputs["UV"], lookup.inputs["Vector"])
        made.node_tree.links.new(lookup.outputs["Color"], settings.inputs["Occlusion"])
    return bpy.data.materials[name]


def drop_unseen(target, hidden):
    """Deletes the faces buried in the target itself, and those for which `hidden(point, normal)` holds."""
    tree, world, mesh = occlusion.obstacles([target]), target.matrix_world, bmesh.new()
    mesh.from_mesh(target.data)

    def unseen(face):
        centre, normal = world @ face.calc_center_median(), world.to_3x3() @ face.normal
        rays = [normal.to_track_quat("Z", "Y") @ ray for ray in occlusion.hemisphere(5)]
        for vertex, inwards in product(face.verts, (0.02, 0.2, 0.42, 0.63, 0.85, 1)):
            point = (world @ vertex.co).lerp(centre, inwards) + normal * 0.001
            hits = (tree.ray_cast(point, ray, 0.8)[1] for ray in rays)
            if not hidden(point, normal) and not all(hit and hit.dot(ray) > 0 for hit, ray in zip(hits, rays)):
                return False
        return True

    bmesh.ops.delete(mesh, geom=[face for face in mesh.faces if unseen(face)], context="FACES")
    mesh.to_mesh(target.data)


def bake(objects, visible, hidden):
    """Shades `objects` by each other, less their `hidden` faces. Only broad faces at `visible` points are given texels."""
    tree, patches = occlusion.obstacles(objects), []
    for each in objects:
        drop_unseen(each, hidden)
        large = [f for f in each.data.polygons if f.area > BROAD_AREA and visible(each.matrix_world @ (f.center + f.normal * 0.04))]
        broad = [patch for patch in (Patch(each, face) for face in large) if min(patch.extent) > BROAD_SIDE]
        occlusion.shade_vertices(each, tree, reach=0.5, skip={patch.index for patch in broad})
        patches += broad
    for mesh in {patch.owner.data for patch in patches}:
        if not mesh.uv_layers:
            mesh.uv_layers.new(name="Picture")
        mesh.uv_layers.new(name="Occlusion").data.foreach_set("uv", [2 / SIZE] * 2 * len(mesh.loops))
    pixels = numpy.ones((SIZE, SIZE))
    for patch, x, y in shelve(patches):
        pixels[y - 2:y + patch.height + 2, x - 2:x + patch.width + 2] = numpy.pad(patch.sample(tree), 2, "edge")
        for loop, (u, v) in zip(patch.loops, patch.corners):
            texel = Vector((x + 0.5 + u * (patch.width - 1), y + 0.5 + v * (patch.height - 1)))
            patch.owner.data.uv_layers["Occlusion"].data[loop].uv = texel / SIZE
    texture = save("Occlusion", numpy.dstack([pixels] * 3), FOLDER / "Occlusion.png")
    for mesh, slot in {(patch.owner.data, patch.owner.data.polygons[patch.index].material_index) for patch in patches}:
        mesh.materials[slot] = occluded(mesh.materials[slot], texture)


def save(name, pixels, path):
    """Writes rows of RGB, bottom first, to a PNG exactly as they are."""
    height, width, _ = pixels.shape
    made = bpy.data.images.new(name, width, height, is_data=True)
    made.pixels = numpy.dstack([pixels, numpy.ones((height, width))]).ravel()
    made.filepath_raw, made.file_format = str(path), "PNG"
    made.save()
    return made
