"""Starting a scene afresh, and writing it out as a model or a rendered picture."""
import bpy
import numpy
from io_scene_gltf2.blender.exp.gltf2_blender_gather_primitives_extract import PrimitiveCreator
from io_scene_gltf2.io.com import gltf2_io_draco_compression_extension as compression
from mathutils import Vector

from . import CONTENT

# Blender 3.4's glTF add-on still uses an alias that Debian's numpy has dropped.
numpy.bool = bool
# It also reports an error on every export for want of a compression library that is not used here.
compression.dll_exists = lambda quiet=False: False


def gather_colours(creator, attribute):
    """Stands in for the add-on's own, which looks corner colours up by vertex and so scrambles them."""
    layers = creator.blender_mesh.color_attributes
    layer = layers[layers.render_color_index]
    colours = numpy.empty(len(layer.data) * 4, numpy.float32)
    layer.data.foreach_get("color", colours)
    colours = colours.reshape(-1, 4)
    if layer.domain == "POINT":
        colours = colours[creator.dots["vertex_index"]]
    for channel in range(4):
        creator.dots[f"{attribute['gltf_attribute_name']}{channel}"] = colours[:, channel]


PrimitiveCreator._PrimitiveCreator__get_color_attribute = gather_colours


def clear_scene():
    bpy.ops.wm.read_factory_settings(use_empty=True)


def content_path(relative):
    path = CONTENT / relative
    path.parent.mkdir(parents=True, exist_ok=True)
    return str(path)


def export(relative, **options):
    """Writes the whole scene to content/<relative>; `options` go to the glTF exporter."""
    bpy.ops.export_scene.gltf(filepath=content_path(relative), **{"export_apply": True, "export_extras": True, **options})


def aim(target, at, towards):
    """Places a camera or a light."""
    target.location = at
    target.rotation_mode = "XYZ"
    target.rotation_euler = (Vector(towards) - Vector(at)).to_track_quat("-Z", "Y").to_euler()


def camera(at, towards, lens=24):
    made = bpy.data.objects.new("Camera", bpy.data.cameras.new("Camera"))
    made.data.lens = lens
    aim(made, at, towards)
    bpy.context.scene.collection.objects.link(made)
    bpy.context.scene.camera = made
    return made


def light(kind, colour, energy, at, towards=(0, 0, 0)):
    """A light of Blender's `kind`: "SUN", "POINT", "SPOT" or "AREA"."""
    made = bpy.data.objects.new("Light", bpy.data.lights.new("Light", kind))
    made.data.color, made.data.energy = colour, energy
    aim(made, at, towards)
    bpy.context.scene.collection.objects.link(made)
    return made


def ambient(colour, strength=1.0):
    world = bpy.context.scene.world = bpy.data.worlds.new("World")
    world.use_nodes = True
    inputs = world.node_tree.nodes["Background"].inputs
    inputs["Color"].default_value, inputs["Strength"].default_value = (*colour, 1), strength


def render(path, size, samples=48, transparent=False):
    """Renders the scene's camera to a PNG."""
    scene = bpy.context.scene
    scene.render.engine = "CYCLES"
    scene.cycles.samples, scene.cycles.use_denoising, scene.cycles.max_bounces = samples, False, 4
    scene.view_settings.view_transform = "Standard"
    scene.render.resolution_x, scene.render.resolution_y = size
    scene.render.film_transparent, scene.render.dither_intensity = transparent, 0
    scene.render.image_settings.color_mode = "RGBA" if transparent else "RGB"
    scene.render.image_settings.compression = 90
    scene.render.filepath = str(path)
    bpy.ops.render.render(write_still=True)
