"""The open-plan office, where everything is normal."""
from kit.files import ambient, clear_scene
from kit.lettering import write
from kit.palette import INK, IRON, NAVY, STEEL, WHITE, mix, rgb
from kit.shape import Shape
from . import darkroom, studio
from .furniture import DESK_TOP, UPRIGHT, books, chair, computer, desk, patch, plant, skyline, spreadsheet, window_wall

BACK, PLASTER = 9, rgb('DDE1E2')


def clocking_in(s):
    s.box((1.1, .5, 3), PLASTER, (0, .25, 0))
    with s.moved((-.16, 0, 1.46), UPRIGHT):
        s.box((.36, .5, .06), rgb('3A3E48'), bevel=.025)
        with s.moved((0, 0, .06)):
            for key in range(12):
                s.box((.04, .03, .008), STEEL, (-.12 + key % 3 * .052, -.06 - key // 3 * .042, 0), .003)
            with s.made_of(studio.finish('print')):
                patch(s, 0, .11, .3, .19, rgb('CFF2E2'))
                write(s, '打卡成功', .06, rgb('1E7A56'), (0, .14, .002))
                write(s, '又是全勤的一天', .028, NAVY, (0, .06, .002))
                patch(s, .09, -.12, .085, .12, rgb('58E0A0'))
        patch(s, 0, .45, .44, .22, WHITE, 2)
        write(s, '上下班请打卡', .06, INK, (0, .485, .003))
        write(s, '迟到一分钟 扣五十', .036, rgb('C04434'), (0, .4, .003))


def build():
    clear_scene()
    s = Shape()
    for x in range(-9, 5):
        for y in range(-3, BACK):
            s.box((1, 1, .02), mix(rgb('7C8794'), rgb('6C7786'), (x + y) % 2), (x + .5, y + .5, -.02), 0)
            s.box((.98, .98, .02), PLASTER, (x + .5, y + .5, 3), 0)
            if x % 2 and y % 2:
                with s.made_of(studio.finish('glow')):
                    s.box((.9, .3, .02), rgb('EAF4FF'), (x + .5, y + .5, 2.98), 0)
    s.box((14, 12, .1), IRON, (-2, 3, 3.02), 0)
    with s.moved((0, BACK, 0)):
        window_wall(s, -9, 5, (-8.5, 4, .9, 2.4), PLASTER, 11)
        write(s, '高效 · 务实 · 拥抱变化', .36, NAVY, (-2.2, -.01, 2.7), turn=UPRIGHT)
    for row in range(4):
        for column in range(6):
            with s.moved((-6.6 + column * 1.3 + (column > 3) * .9, 1.6 + row * 2, 0)):
                desk(s, rgb('E8E6E0'))
                s.box((1.3, .04, 1.16), rgb('8FA6B4'), (0, .36, 0))
                with s.moved((0, 0, DESK_TOP)):
                    computer(s, spreadsheet)
                    books(s, (-.55, .18, 0), (row + column * 2) % 4, row + column)
                    if (row * 2 + column) % 5 == 4:
                        plant(s, (.48, .1, 0), .7)
                with s.moved((-.15, -.6, 0), (row * 31 + column * 47) % 40 - 20):
                    chair(s, rgb('414858'))
    with s.moved((1.5, .1, 0), -8):
        clocking_in(s)
    studio.show(s)
    city = Shape()
    with city.moved((0, 4, .4), scale=(1.3, 1, 1.5)):
        skyline(city, 'C4D8EA', 'EEF2F4', '9CB0C4')
    studio.show(city).visible_shadow = False
    ambient(rgb('E4EEF8'), .7)
    for y in (0, 3.5, 7):
        studio.lamp('EAF4FF', 75, (-2, y, 2.9), (-2, y, 0), 4)
    studio.lamp('EAF4FF', 70, (-2, 4, 1.4), (-2, 4, 3), 6)
    studio.lamp('FFFFFF', 12, (1, -1.6, 2.4), (1.4, 0, 1.5), 1)
    studio.focused((.62, -2.05, 1.58), (.42, .1, 1.52), 28, 2.4)
    darkroom.save(darkroom.bloom(darkroom.expose((1280, 720), 32), .3, .28), 'Dialogues/Bg_Office.png')
