"""The materials, and how pictures and tiles are laid on meshes."""
import bpy

from kit.materials import material
from kit.palette import DARK_WOOD

from .canvas import FOLDER

UNTINTED = (1, 1, 1)
TILE_SPANS = {"FloorTile": 3.0, "FlowerTile": 0.375, "SquareTile": 1.05, "BrickTile": 1.1, "Planks": 1.5, "Frieze": 0.68}


def image(name):
    return bpy.data.images.load(str(FOLDER / f"{name}.png"), check_existing=True)


def textured(name, glow=0.0):
    return material(name, picture=image(name), glow=(glow,) * 3 if glow else None)


def glossy():
    return material("Glossy", roughness=0.35)


def glowing(name, colour):
    return material(name, glow=colour)


def panel(s, left, right, bottom, top, colour, y=0.0):
    """An upright rectangle facing -Y."""
    s.add([(left, y, bottom), (right, y, bottom), (right, y, top), (left, y, top)], [range(4)], colour)


def slab(s, left, right, near, far, z, colour):
    """A level rectangle, facing up unless `near` and `far` are swapped."""
    s.add([(left, near, z), (right, near, z), (right, far, z), (left, far, z)], [range(4)], colour)


def picture(s, name, width, at, glow=0.0, outline=((-0.5, -0.5), (0.5, -0.5), (0.5, 0.5), (-0.5, 0.5)), **placing):
    """The texture `name`, centred on `at` and facing -Y."""
    height = height_of(name, width)
    with s.made_of(textured(name, glow)):
        s.add([(u * width, 0, v * height) for u, v in outline], [range(len(outline))], UNTINTED, at,
              uvs=[(u + 0.5, v + 0.5) for u, v in outline], **placing)


def height_of(name, width):
    return width * image(name).size[1] / image(name).size[0]


def framed(s, name, width, colour=DARK_WOOD, at=(0, 0, 0), rim=0.035, glow=0.0):
    """A picture on a board whose lower back edge is centred on `at`."""
    height = height_of(name, width) + 2 * rim
    with s.moved(at):
        s.box((width + 2 * rim, 0.04, height), colour, (0, -0.02, 0))
        picture(s, name, width, (0, -0.046, height / 2), glow)


def lay_tiles(mesh):
    """Projects each repeating texture squarely onto its faces, at its true size."""
    for face in mesh.polygons:
        span = TILE_SPANS.get(mesh.materials[face.material_index].name)
        if not span:
            continue
        layer = mesh.uv_layers.get("Picture") or mesh.uv_layers.new(name="Picture")
        facing = max(range(3), key=lambda axis: abs(face.normal[axis]))
        for loop, vertex in zip(face.loop_indices, face.vertices):
            layer.data[loop].uv = [c / span for axis, c in enumerate(mesh.vertices[vertex].co) if axis != facing]
