"""The finished game's poster: the cast behind a heaped plate, with the first glitches creeping in at the edge."""
from math import cos, pi, sin
from random import Random

from kit.files import camera, clear_scene
from kit.lettering import SERIF, write
from kit.palette import BAMBOO, CHILLI, DARK_WOOD, GOLD, INK, JADE, LEAF, PAPER, WOOD, mix, rgb
from kit.shape import Shape
from people import food, keepsakes
from people.cast import INSTRUCTOR, KE, LAN, PENG, SELF
from people.form import CAPPED, Y, Z, aim, place
from . import darkroom, studio
from .furniture import UPRIGHT, patch
from .gestures import acting, brandishing, loose, on_hip, raised, thumbs_up
from .handwriting import pen

SIZE = (1200, 1700)
TABLE = place((0, -1, .78), (27, 0, 0))
CREDITS = '策划 小满    美术 阿岚    程序 大鹏    音乐 小柯    指导 周老师'


def sunburst():
    s = studio.printed()
    with s.moved((0, 3, 1.9), UPRIGHT):
        for ring in range(70):
            glow = max(0, 1 - ring / 44) ** 1.2
            tones = mix(rgb('C4301F'), rgb('FFC85A'), glow), mix(rgb('D8452F'), rgb('FFE08A'), glow)
            for ray in range(96):
                corners = [(r * .05 * cos(a * pi / 48), r * .05 * sin(a * pi / 48), 0)
                           for r, a in ((ring, ray), (ring + 1, ray), (ring + 1, ray + 1), (ring, ray + 1))]
                s.add(corners, [range(4)], tones[ray // 3 % 2])
    backdrop = studio.show(s)
    backdrop.visible_diffuse = backdrop.visible_shadow = False


def title(form):
    with form.part(place((-.69, 0, 2.915), (90, -3, 0))):
        with form.part(finish='gloss'):
            pen(form, '午班', .64, 'FFF6DF', .66, 0)
        for drop, colour, weight in ((0, '7A1A12', 1.12), (.022, '5A120C', 1.12)):
            with form.part(place((drop * .5, -drop, -.06 - drop)), finish='print'):
                pen(form, '午班', .64, colour, weight, 0, .15)


def lantern(form):
    form.tube([Z * .1, Z * 1.2], .004, INK)
    form.lathe([(.06, -.125), (.145, -.075), (.17, 0), (.145, .075), (.06, .125)], 'F0502E', 28, flutes=(14, .06))
    for z in (-.125, .125):
        form.blob(Z * z, (.075, .075, .022), GOLD, square=.5)
    form.lathe([(0, -.34), (.028, -.335), (.018, -.22), (.005, -.14)], GOLD, 12, flutes=(12, .3))


def steamers(form):
    for tier in range(5):
        form.lathe([(.2, 0), (.2, .09)], BAMBOO, at=Z * tier * -.1)
        for z in (.012, .082):
            form.ring(aim(Z * (z - tier * .1), Z, Y), .2, .011, 'C99C55', flat=1.5)
    bun = [(.06, 0), (.086, .028), (.078, .066), (.045, .092), (.014, .099), (0, .094)]
    for x, y, z in ((-.085, -.06, .08), (.085, -.06, .08), (0, .04, .13)):
        form.lathe(bun, 'FFFBF2', 12, (x, y, z))
        with form.part(place((x, y, z))):
            for pleat in range(11):
                with form.part(place(angles=(0, 0, pleat * 360 / 11))):
                    form.tube([(.072, .02, .062), (.046, 0, .088), (.008, -.006, .104)], [.003, .009, .006], 'FFFBF2', caps=CAPPED)


def cast():
    studio.actor(INSTRUCTOR, (0, .85, .58), 0, 'Laugh', **acting(INSTRUCTOR, on_hip, on_hip, head=(2, 0, 0)))
    studio.actor(PENG, (-.57, .45, .37), 12, 'Neutral', holding=(food.cleaver, -1, place((0, .062, -.03), (0, 180, -90))),
                 **acting(PENG, loose, brandishing, head=(0, -5, -6), chest=(0, -5, 0)))
    studio.actor(KE, (.57, .45, .35), -12, 'Content', holding=(food.ladle, 1, place((0, .062, -.03), (0, 120, 90))),
                 **acting(KE, brandishing, loose, head=(0, 7, 6), chest=(0, 5, 0)))
    studio.actor(LAN, (-.34, -.12, .11), 8, 'Wink', **acting(LAN, loose, raised('victory', .13, -.04), head=(0, -7, -3), chest=(3, -5, 0)))
    studio.actor(SELF, (.34, -.1, .03), -8, 'Smile', **acting(SELF, thumbs_up, loose, head=(-2, 6, 3), chest=(2, 4, 0)))


def feast():
    s = Shape()
    for plank in range(6):
        s.box((4, .197, .1), mix(WOOD, DARK_WOOD, .25 + plank % 2 * .2), (0, plank * .2 - .7, -.1), .006)
    studio.show(s, TABLE)
    for stage, at, size in ((food.served, (0, -.07, 0), 2.9), (food.raw, (-.73, .1, 0), 1.6), (food.cut, (.73, .1, 0), 1.6)):
        for draw in (food.plate, stage):
            studio.prop(draw, TABLE @ place(at, (0, 0, 10), size), 4)
    studio.prop(keepsakes.duck, TABLE @ place((.6, -.3, 0), (-18, 0, -25), .95))
    for x in (0, .05):
        studio.prop(lambda form: form.tube([(-.9, -.28 + x, .014), (-.47, -.23 + x * .6, .014)], [.014, .008], PAPER, caps=CAPPED), TABLE)


def flying_food(form):
    chance = Random(3)
    for i, (x, z) in enumerate(((-.62, 2.36), (-.4, 2.26), (.93, 1.15), (.44, 2.32), (-.95, 1.22), (.66, 2.4))):
        with form.part(place((x, 0, z), (chance.uniform(40, 120), chance.uniform(0, 360), 0), 2), finish='gloss'):
            if i % 3 == 0:
                food.chilli(form, (0, .04, 0), 0, .85, (LEAF, food.PEPPER)[i % 2])
            else:
                food.morsel(form, (3, 4, 0, 3)[i % 4])


def glitches():
    """Pink chequers and a wireframe, eating in from the right."""
    chance, s = Random(9), studio.printed()
    for row in range(26):
        for column in range(7):
            if chance.random() < 1.25 - column * .24 - abs(row - 13) * .075:
                s.box((.085, .001, .085), rgb('FF3CD8') if (row + column) % 2 else rgb('2A1030'),
                      (1.4 - column * .085, 1.6, .85 + row * .085), 0)
    with s.moved((.9, -.1, 2.22), (24, 10, 48), .06):
        for a in (-1, 1):
            for b in (-1, 1):
                for edge in ([(-1, a, b), (1, a, b)], [(a, -1, b), (a, 1, b)], [(a, b, -1), (a, b, 1)]):
                    s.tube(edge, .065, rgb('7DFFB4'))
    studio.show(s).visible_shadow = False


def lettering():
    clear_scene()
    s = studio.printed()
    patch(s, 0, -750, 1200, 200, PAPER)
    for i in range(25):
        s.cylinder(26, .0005, PAPER, (i * 50 - 600, -656, 0), sides=32)
    for x, y, across, up in ((0, 850, 1200, 44), (-600, 0, 44, 1700), (600, 0, 44, 1700)):
        patch(s, x, y, across, up, PAPER, 100 + x / 10)
    write(s, '一切正常，就上菜。不对劲，就快跑。', 56, INK, (0, -706, 1), SERIF, smoothness=6)
    patch(s, 0, -762, 960, 2, CHILLI, 200)
    write(s, CREDITS, 25, mix(INK, PAPER, .1), (0, -800, 1), smoothness=6)
    write(s, '507 工作室  毕业作品', 25, rgb('FFE9B8'), (0, 796, 1), smoothness=6)
    write(s, 'L U N C H    S H I F T', 36, rgb('FFF6DF'), (0, 356, 1), smoothness=6)
    with s.moved((-470, 310, 2), 12):
        for radius, colour, height in ((84, PAPER, 1), (77, JADE, 2), (70, PAPER, 3), (67, JADE, 4)):
            s.cylinder(radius, height, colour, sides=64)
        write(s, '终于', 34, PAPER, (0, 23, 5), SERIF, smoothness=6)
        write(s, '做完了', 34, PAPER, (0, -17, 5), SERIF, smoothness=6)
    studio.show(s)
    studio.flat_camera(*SIZE)
    return darkroom.expose(SIZE, 48, transparent=True)


def build():
    clear_scene()
    sunburst()
    studio.prop(title, detail=4)
    for x, z in ((-1.03, 3.08), (1.03, 3.08)):
        studio.prop(lantern, place((x, .6, z)))
    cast()
    studio.prop(steamers, place((0, .25, 1.02)))
    feast()
    studio.prop(flying_food)
    glitches()
    studio.three_point((0, 0, 1.6), 1.9)
    studio.lamp('FFF3E2', 2, (-.4, -.6, 1.35), (0, -1.1, .8), .3)
    studio.lamp('FFF6EA', 60, (.3, -4.5, 2.1), (0, 0, 1.6), 2.5)
    camera((0, -8, 1.9), (0, 0, 1.72), 82)
    scene = darkroom.bloom(darkroom.expose(SIZE, 56), .12, .12)
    darkroom.save(darkroom.over(lettering(), scene), 'Sprites/Poster.png')
