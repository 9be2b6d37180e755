"""Text as geometry, in the system's Simplified Chinese faces."""
import struct
import tempfile
from functools import cache
from pathlib import Path

import bpy

FONTS = Path("/usr/share/fonts/opentype/noto")
SANS, SERIF = "NotoSansCJK-Bold.ttc", "NotoSerifCJK-Bold.ttc"
SIMPLIFIED_FACE = 2
INKED_SHARE = 0.85  # of a square character's cell
scratch = tempfile.TemporaryDirectory()


@cache
def simplified(font):
    """Blender reads only a collection's first face, the Japanese one, so it is given a copy that lists ours first."""
    data = bytearray((FONTS / font).read_bytes())
    struct.pack_into(">I", data, 12, *struct.unpack_from(">I", data, 12 + 4 * SIMPLIFIED_FACE))
    path = Path(scratch.name) / font
    path.write_bytes(data)
    return str(path)


@cache
def outline(words, font, depth, smoothness):
    curve = bpy.data.curves.new("Text", "FONT")
    curve.body, curve.extrude, curve.resolution_u = words, depth / 2, smoothness
    curve.font = bpy.data.fonts.load(simplified(font), check_existing=True)
    holder = bpy.data.objects.new("Text", curve)
    mesh = holder.to_mesh()
    result = [tuple(v.co) for v in mesh.vertices], [tuple(f.vertices) for f in mesh.polygons]
    bpy.data.objects.remove(holder)
    return result


def write(shape, words, size, colour, at=(0, 0, 0), font=SANS, depth=0.0, anchor=0.5, smoothness=3, **placing):
    """Adds a line of text lying in XY. `size` is a character's width; `anchor` runs from 0, left, to 1, right."""
    unit = size * INKED_SHARE / width(outline("国", font, 0, 1)[0])
    points, faces = outline(words, font, depth / unit, smoothness)
    xs, ys, _ = zip(*points)
    x0, y0 = min(xs) + width(points) * anchor, (min(ys) + max(ys)) / 2
    shape.add([((x - x0) * unit, (y - y0) * unit, z * unit) for x, y, z in points], faces, colour, at, **placing)


def width(points):
    return max(p[0] for p in points) - min(p[0] for p in points)
