"""Renders a scene to an array of linear, premultiplied RGBA (bottom row first), cleans it up and prints it."""
import tempfile
from itertools import product
from pathlib import Path

import bpy
import numpy

from kit.files import content_path, render

PASSES = ('Image', 'Denoising Normal', 'Denoising Albedo')


def expose(size, samples, transparent=False):
    scene = bpy.context.scene
    scene.render.engine = 'CYCLES'
    scene.cycles.sample_clamp_indirect, scene.cycles.filter_width = 3, 1.3
    scene.cycles.caustics_reflective = scene.cycles.caustics_refractive = False
    scene.cycles.adaptive_threshold, scene.cycles.adaptive_min_samples = .015, 16
    bpy.context.view_layer.cycles.denoising_store_passes = scene.use_nodes = True
    tree = scene.node_tree
    with tempfile.TemporaryDirectory() as folder:
        output = tree.nodes.new('CompositorNodeOutputFile')
        output.base_path, output.format.file_format = folder, 'OPEN_EXR'
        for name in PASSES:
            tree.links.new(tree.nodes['Render Layers'].outputs[name], output.file_slots.new(name + '-'))
        render(Path(folder) / 'raw.png', size, samples, transparent)
        tree.nodes.remove(output)
        return denoise(*(load(next(Path(folder).glob(f'{name}-*'))) for name in PASSES))


def load(path):
    image = bpy.data.images.load(str(path))
    pixels = numpy.empty(len(image.pixels), numpy.float32)
    image.pixels.foreach_get(pixels)
    return pixels.reshape(image.size[1], image.size[0], 4)


def denoise(picture, normal, albedo):
    """Debian's Blender has no denoiser. This blurs the light alone, in widening steps, and never across an edge."""
    albedo = albedo[..., :3] + .02
    light = picture[..., :3] / albedo
    guide = numpy.dstack([normal[..., :3] * 5, numpy.sqrt(albedo) * 7, picture[..., 3] * 10])
    height, width = light.shape[:2]
    for step, tolerance in ((1, .3), (2, .13), (4, .06), (1, .05)):
        features = numpy.dstack([guide, numpy.sqrt(numpy.maximum(0, light.mean(2))) / tolerance])
        around = numpy.pad(numpy.dstack([light, features]), ((step, step), (step, step), (0, 0)), 'edge')
        total, weights = 0, 0
        for y, x in product(range(3), repeat=2):
            near = around[y * step:y * step + height, x * step:x * step + width]
            weight = numpy.exp(-((near[..., 3:] - features) ** 2).sum(2, keepdims=True)) * .7 ** (abs(x - 1) + abs(y - 1))
            total, weights = total + near[..., :3] * weight, weights + weight
        light = total / weights
    return numpy.dstack([light * albedo, picture[..., 3]])


def blur(picture, radius):
    """Three box blurs each way, which is close to a Gaussian."""
    for _ in range(6):
        sums = numpy.pad(picture, ((radius + 1, radius), (0, 0), (0, 0)), 'edge').cumsum(0, dtype=float)
        picture = ((sums[2 * radius + 1:] - sums[:-2 * radius - 1]) / (2 * radius + 1)).swapaxes(0, 1)
    return picture


def bloom(picture, strength=.3, vignette=.2):
    """Lets bright things glow, and darkens the corners as a lens would."""
    height, width = picture.shape[:2]
    bright = numpy.clip(picture[..., :3] - .7, 0, 3)
    y, x = numpy.ogrid[-1:1:height * 1j, -1:1:width * 1j]
    picture[..., :3] += (blur(bright, width // 160) + blur(bright, width // 35)) * strength / 2
    picture[..., :3] *= 1 - vignette * ((x * x + y * y) / 2)[..., None] ** 1.3
    return picture


def over(top, bottom):
    return top + bottom * (1 - top[..., 3:])


def outlined(picture, radius, colour):
    """A sticker's border, which keeps an icon legible on any ground."""
    alpha = numpy.clip((blur(picture[..., 3:], radius) - .1) * 5 * radius ** .5, 0, 1)
    return over(picture, alpha * (*colour, 1))


def shrink(picture, factor):
    height, width = picture.shape[:2]
    return picture.reshape(height // factor, factor, width // factor, factor, 4).mean((1, 3))


def save(picture, relative):
    alpha = picture[..., 3:].clip(0, 1)
    # Clear pixels take their neighbours' colour, or filtering would draw a dark fringe.
    filled = numpy.where(alpha > .02, picture, blur(picture, 1))
    linear = (filled[..., :3] / numpy.maximum(filled[..., 3:], 1e-3)).clip(0, 1) * (filled[..., 3:] > 1e-3)
    encoded = numpy.where(linear < .0031308, linear * 12.92, 1.055 * linear ** (1 / 2.4) - .055)
    # Dropping the last bit cannot be seen, and saves a quarter of the file.
    encoded = numpy.minimum(1, numpy.round(encoded * 127.5) / 127.5)
    image = bpy.data.images.new(relative, picture.shape[1], picture.shape[0], alpha=True)
    image.pixels.foreach_set(numpy.dstack([encoded, alpha]).astype(numpy.float32).ravel())
    scene = bpy.context.scene
    scene.view_settings.view_transform, scene.render.dither_intensity = 'Standard', 0
    scene.render.image_settings.color_mode, scene.render.image_settings.compression = 'RGBA' if alpha.min() < .9 else 'RGB', 100
    image.save_render(content_path(relative), scene=scene)
