"""The dialogue background in which the kitchen falls apart. It ruins the scene, so it comes after the export."""
from random import Random

import bpy

from kit import files
from kit.materials import COLOUR_LAYER
from kit.palette import rgb
from kit.shape import Shape

from . import glitches
from .anchors import SUNLIGHT
from .nodes import COLLIDERS

CELL = 0.42


def corrupt(material):
    """Block by block, and more often towards the east, the surface turns pink and then to bare wireframe."""
    tree = material.node_tree

    def add(kind, *inputs, output=0, **settings):
        made = tree.nodes.new(f"ShaderNode{kind}")
        for key, value in settings.items():
            setattr(made, key, value)
        for socket, value in zip(made.inputs, inputs):
            if isinstance(value, bpy.types.NodeSocket):
                tree.links.new(value, socket)
            else:
                socket.default_value = value
        return made.outputs[output]

    surface = tree.nodes["Principled BSDF"]
    colour = surface.inputs["Base Color"].links[0].from_socket
    if colour.node.type == "TEX_IMAGE":
        colour = add("VectorMath", colour, add("VertexColor", layer_name=COLOUR_LAYER), operation="MULTIPLY")
    shading = add("Math", add("AmbientOcclusion", (1, 1, 1, 1), 0.8, output=1, samples=2), 0.62, operation="MULTIPLY")
    whole = add("AddShader", add("BsdfDiffuse", colour), add("Emission", colour, shading))
    pink = add("Emission", (*rgb("FF20E0"), 1), add("Math", shading, 1.5, operation="MULTIPLY"))
    wire = add("MixShader", add("Wireframe", 1.1, use_pixel_size=True), add("Emission", (*rgb("140C28"), 1)),
               add("Emission", (*rgb("40F0B0"), 1), 0.7))
    block = add("VectorMath", add("VectorMath", add("NewGeometry"), (0.013,) * 3), (CELL,) * 3, operation="SNAP")
    eastwards = add("VectorMath", block, (0.12, 0, 0.08), operation="DOT_PRODUCT", output=1)
    decay = add("Math", add("TexWhiteNoise", block), 0.62, eastwards, operation="MULTIPLY_ADD")
    for threshold, stage in ((0.55, pink), (0.7, wire)):
        whole = add("MixShader", add("Math", decay, threshold, operation="GREATER_THAN"), whole, stage)
    seen = add("MixShader", add("LightPath"), add("BsdfDiffuse", (0, 0, 0, 1)), whole)
    tree.links.new(seen, tree.nodes["Material Output"].inputs["Surface"])
    material.cycles.sample_as_light = False


def render():
    chance, objects = Random(11), bpy.data.objects
    for each in objects:
        each.hide_render = each.name.endswith(COLLIDERS)
    for name, lift, tilt in (("Station3", 0.12, -0.07), ("Station4", 0.4, -0.2), ("OrderTable", -0.35, 0.05), ("CeilingFan", -0.2, 0.4)):
        objects[name].location.z += lift
        objects[name].rotation_euler.y += tilt
    afloat = {"StoolLeft1": (-1.9, 1.2, 1.5), "StoolRight2": (2.3, 0.9, 1.2), "Radio": (0.9, 1.6, 1.9), "ThermosRed": (-0.6, 0.4, 1.3),
              "Noodles": (0.3, 0.6, 1.0)}
    for name, at in afloat.items():
        objects[name].location, objects[name].rotation_euler = at, [chance.uniform(-0.8, 0.8) for _ in range(3)]
    for material in bpy.data.materials:
        corrupt(material)
    letters = Shape()
    for at, turn in (((2.2, 2.2, 1.9), (0, 12, -15)), ((-2.6, 2.6, 1.15), (0, -10, 20))):
        with letters.moved(at, turn, 1.5):
            glitches.error(letters)
    letters.build("Errors")
    files.light("SUN", rgb("FFD8E8"), 2.5, (0, 0, 0), SUNLIGHT)
    files.camera((-0.7, -1.3, 1.7), (0, 4, 1.5), 19).rotation_euler.rotate_axis("Z", 0.06)
    files.render(files.content_path("Dialogues/Bg_Broken.png"), (1280, 720), samples=32)
