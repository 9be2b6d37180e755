"""Flat pictures: painted as coloured shapes, back to front, and rendered to textures."""
from contextlib import contextmanager
from math import cos, radians, sin

import bpy

from kit import CONTENT, files, lettering
from kit.materials import COLOUR_LAYER
from kit.shape import Shape, circle

FOLDER = CONTENT.parent / "artifacts" / "textures"


def unlit():
    made = bpy.data.materials.new("Unlit")
    made.use_nodes = True
    nodes = made.node_tree.nodes
    colour = nodes.new("ShaderNodeVertexColor")
    colour.layer_name = COLOUR_LAYER
    made.node_tree.links.new(colour.outputs["Color"], nodes["Material Output"].inputs["Surface"])
    return made


def arc(x, y, radius, start, end, steps=16):
    angles = (radians(start + (end - start) * i / steps) for i in range(steps + 1))
    return [(x + radius * cos(a), y + radius * sin(a)) for a in angles]


class Canvas:
    """Measured in pixels from the middle, with Y up."""

    def __init__(self, width, height):
        self.width, self.height, self.shape, self.layers = width, height, Shape(), 0
        self.shape.material = unlit()

    def next_layer(self):
        self.layers += 1
        return self.layers * 0.05

    def polygon(self, points, colour, x=0, y=0, **placing):
        self.shape.add([(*p, 0) for p in points], [range(len(points))], colour, (x, y, self.next_layer()), **placing)

    def fill(self, colour):
        self.rect(0, 0, self.width * 2, self.height * 2, colour)

    def rect(self, x, y, width, height, colour, radius=0.01, **placing):
        w, h = width / 2 - radius, height / 2 - radius
        corners = enumerate(((w, h), (-w, h), (-w, -h), (w, -h)))
        self.polygon([p for i, (u, v) in corners for p in arc(u, v, radius, i * 90, i * 90 + 90, 5)], colour, x, y, **placing)

    def disc(self, x, y, radius, colour, sides=40, **placing):
        self.polygon(circle(radius, sides, phase=0), colour, x, y, **placing)

    def border(self, inset, thickness, colour):
        w, h = self.width - 2 * inset, self.height - 2 * inset
        for side in (-1, 1):
            self.rect(side * w / 2, 0, thickness, h + thickness, colour)
            self.rect(0, side * h / 2, w, thickness, colour)

    def stroke(self, points, thickness, colour):
        self.shape.tube([(*p, 0) for p in points], thickness / 2, colour, (0, 0, self.next_layer()), 8, scale=(1, 1, 0.001))

    def text(self, words, x, y, size, colour, **options):
        lettering.write(self.shape, words, size, colour, (x, y, self.next_layer()), **options)

    def column(self, words, x, y, size, colour, **options):
        """Text that runs downwards, centred on (x, y)."""
        for i, character in enumerate(words):
            self.text(character, x, y + ((len(words) - 1) / 2 - i) * size * 1.1, size, colour, **options)


@contextmanager
def painting(name, width, height, ground, folder=FOLDER, detail=1.0):
    """A canvas that is saved as the texture `name` when the block ends. Clears the scene.

    What the player looks at all day is saved with no more `detail` than it needs, so that a glitch which takes away
    three quarters of the rest leaves plain blocks.
    """
    files.clear_scene()
    canvas = Canvas(width, height)
    canvas.fill(ground)
    yield canvas
    canvas.shape.build(name)
    lens = files.camera((0, 0, 500), (0, 0, 0)).data
    lens.type, lens.ortho_scale = "ORTHO", max(width, height)
    bpy.context.scene.camera.rotation_euler = (0, 0, 0)
    bpy.context.scene.cycles.filter_width = 1.1
    files.render(folder / f"{name}.png", (round(width * detail), round(height * detail)), samples=48 if detail < 1 else 12)
