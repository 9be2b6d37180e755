"""The items, the four steps and the puff of steam."""
import bpy
import numpy
from mathutils import Vector

from kit.files import camera, clear_scene
from kit.lettering import SERIF, write
from kit.palette import AMBER, BLUE, CHILLI, DARK_RED, GOLD, INK, JADE, PALE_WOOD, PAPER, WATER, WHITE
from kit.shape import Shape
from people import clothes, food
from people.form import Z, place
from people.keepsakes import KEEPSAKES
from . import darkroom, studio


def handbook():
    book = Shape()
    with book.moved(turn=(78, 0, 22)):
        for z in (0, .032):
            book.box((.2, .27, .006), CHILLI, (0, 0, z), .003)
        book.box((.19, .256, .028), PAPER, (0, 0, .005), .001)
        book.box((.03, .272, .042), DARK_RED, (-.09, 0, -.002), .008)
        book.box((.148, .07, .002), PAPER, (.012, .06, .038), .001)
        write(book, '员工手册', .033, INK, (.012, .06, .0405), SERIF)
        write(book, '小满食堂', .018, GOLD, (.012, -.105, .0385), SERIF)
        for i, colour in enumerate((JADE, AMBER, BLUE)):
            book.box((.03, .034, .002), colour, (.1, .08 - i * .05, .026 - i * .006), .001)
        book.box((.018, .05, .001), GOLD, (-.04, -.14, .02), 0, turn=8)
    studio.show(book)
    studio.prop(lambda form: clothes.badge(form, Vector()), place(angles=(78, 0, 22)) @ place((.012, -.04, .038), (-90, 0, 0), 1.15))


def snapshot(size, elevation, margin, samples=40):
    """Frames whatever is in the scene, from the front and this far above."""
    bpy.context.view_layer.update()
    way = Vector((0, -1, elevation)).normalized()
    view = way.to_track_quat('Z', 'Y')
    points = numpy.array([view.inverted() @ (each.matrix_world @ vertex.co) for each in bpy.data.objects for vertex in each.data.vertices])
    middle, span = view @ Vector((points.min(0) + points.max(0)) / 2), numpy.ptp(points, axis=0)[:2].max()
    lens = camera(middle + way * 3, middle).data
    lens.type, lens.ortho_scale = 'ORTHO', span * margin
    studio.three_point(middle)
    return darkroom.expose((size, size), samples, transparent=True)


def washing():
    studio.prop(food.greens, place((-.04, 0, 0), (-70, 32, 0)))
    for x, z, size in ((-.075, .14, .019), (-.04, .2, .014), (.09, .03, .018)):
        studio.prop(lambda form: form.droplet((x, 0, z), size, WATER))


def chopping():
    studio.prop(lambda form: form.box((0, 0, -.012), (.3, .17, .03), PALE_WOOD, .012))
    studio.prop(food.cleaver, place((.12, 0, .19), (24, 0, -90), .95))
    studio.prop(lambda form: food.chilli(form, (0, 0, 0), 0), place((.1, -.05, .025), (0, 0, -85), 1.5))


def frying():
    studio.prop(food.wok, place((.25, .145, .02), (4, 0, -60)))
    studio.prop(lambda form: food.heap(form, .08, .04, 24), place(Z * -.035, scale=1.45))
    for x, height, colour in ((-.09, .15, AMBER), (0, .22, GOLD), (.09, .16, AMBER)):
        flame = [(x, .08, 0), (x - .015, .08, height * .45), (x + .012, .08, height * .8), (x, .08, height * 1.1)]
        studio.prop(lambda form: form.tube(flame, [.03, .052, .026, 0], colour, 6))


def plating():
    studio.prop(food.plate)
    studio.prop(food.served)


def step_icons(number, colour):
    subject = snapshot(256, (.3, .3, .65, 1.2)[number - 1], 1.3)
    y, x = numpy.ogrid[-1:1:256j, -1:1:256j]
    disc = numpy.clip((.97 - numpy.hypot(x, y)) * 128, 0, 1)[..., None] * (*colour, 1)
    lit = darkroom.shrink(darkroom.over(darkroom.outlined(subject, 3, WHITE), disc), 2)
    darkroom.save(lit, f'Sprites/Steps/{number}_Lit.png')
    lit[..., :3] = (lit[..., :3] @ (.25, .6, .15))[..., None] * .62 + lit[..., 3:] * .08
    darkroom.save(lit, f'Sprites/Steps/{number}.png')


def steam():
    y, x = numpy.ogrid[-1:1:64j, -1:1:64j]
    puffs = sum(numpy.exp(-((x - px) ** 2 + (y - py) ** 2) / size ** 2)
                for px, py, size in ((0, 0, .42), (-.3, -.15, .3), (.3, -.1, .28), (.08, .32, .28)))
    alpha = (1 - numpy.exp(-1.6 * puffs)) * numpy.clip((1 - numpy.hypot(x, y)) * 3, 0, 1)
    darkroom.save(numpy.dstack([alpha] * 4), 'Sprites/Steam.png')


def build():
    items = {90001: handbook} | {item: lambda draw=draw: studio.prop(draw, place(angles=(0, 0, -14)), 4) for item,
                                 draw in KEEPSAKES.items()}
    for item, arrange in items.items():
        clear_scene()
        arrange()
        darkroom.save(snapshot(512, .28, 1.14), f'Sprites/Items/{item}.png')
    for number, (arrange, colour) in enumerate(((washing, JADE), (chopping, AMBER), (frying, CHILLI), (plating, BLUE)), 1):
        clear_scene()
        arrange()
        step_icons(number, colour)
    steam()
