"""Everything printed or lettered: the menu, signs, posters and labels."""
from math import cos, radians, sin
from random import Random

from kit.lettering import SERIF
from kit.palette import (AMBER, BLUE, CHILLI, CREAM, DARK_JADE, DARK_RED, GOLD, INK, JADE, LEAF, NAVY, ORANGE, PALE_JADE, PALE_LEAF, PAPER,
                         PINK, STONE, WHITE, WOOD, mix, rgb)

from .canvas import arc, painting

NAME = "小满食堂"
DISHES = ("番茄炒蛋", "清炒时蔬", "青椒肉丝", "宫保鸡丁", "鱼香肉丝", "麻婆豆腐", "回锅肉", "糖醋里脊", "地三鲜", "干煸豆角")
DISH_NOTES = ("酸甜下饭", "当日鲜蔬", "家常小炒", "花生香脆", "咸甜微辣", "麻辣鲜香", "肥而不腻", "外酥里嫩", "东北风味", "焦香入味")
STEPS = (("备菜", "洗净 · 沥干", JADE), ("切配", "切丝 · 切丁", AMBER), ("烹炒", "旺火 · 快炒", CHILLI), ("装盘", "点缀 · 上桌", BLUE))
SHOPS = (("四季水果", JADE), ("老街茶馆", DARK_RED), ("春风理发", BLUE), ("好邻居便利", ORANGE), ("晨光书店", DARK_JADE), ("王记包子", CHILLI))


def bowl(c, x, y, scale, food, colour=BLUE):
    chance = Random(4)
    with c.shape.moved((x, y, 0), scale=(scale, scale, 1)):
        c.polygon(arc(0, -22, 88, 10, 170), food[0])
        for i in range(26):
            angle, reach = radians(chance.uniform(20, 160)), chance.uniform(35, 78)
            c.rect(reach * cos(angle), reach * sin(angle) - 22, 19, 13, food[i % len(food)], 4, turn=chance.uniform(0, 180))
        c.rect(0, -88, 76, 18, colour, 4)
        c.polygon(arc(0, 0, 100, 180, 360), WHITE, scale=(1, 0.85, 1))
        c.rect(0, -5, 204, 14, colour, 5)
        for i in range(-2, 3):
            c.disc(i * 32, -36, 10, colour, 4)


def steam(c, x, y, height, colour):
    for offset in (-0.45, 0, 0.45):
        c.stroke([(x + (offset + 0.09 * sin(i * 0.6)) * height, y + height * i / 12) for i in range(13)], height / 11, colour)


def menu():
    with painting("Menu", 1024, 512, rgb("2B4A40"), detail=0.6) as c:
        c.border(14, 3, PALE_JADE)
        c.text(f"{NAME} · 今日菜单", 0, 192, 56, GOLD, font=SERIF)
        for side, food in ((-1, (CHILLI, GOLD, GOLD)), (1, (LEAF, PALE_LEAF, WHITE))):
            bowl(c, side * 390, 192, 0.46, food, CHILLI)
        c.rect(0, 136, 900, 2, PALE_JADE)
        for i, (dish, note) in enumerate(zip(DISHES, DISH_NOTES)):
            x, y = -450 + i // 5 * 480, 92 - i % 5 * 60
            c.disc(x, y, 9, (AMBER, PINK, PALE_JADE)[i % 3], 4)
            c.text(dish, x + 24, y, 42, PAPER, anchor=0)
            c.text(note, x + 420, y, 24, GOLD, anchor=1)
            for dot in range(42 * len(dish) + 40, 315, 12):
                c.disc(x + dot, y, 1.8, PALE_JADE, 8)
        c.text("现点现炒 · 米饭管饱 · 例汤免费 · 谢绝浪费", 0, -210, 23, PALE_JADE)


def signs():
    for number, (step, note, colour) in enumerate(STEPS, 1):
        with painting(f"Step{number}", 512, 192, PAPER, detail=0.4) as c:
            c.rect(-170, 0, 180, 200, colour)
            c.text(str(number), -168, 0, 190, WHITE)
            c.text(step, 88, 24, 118, INK, font=SERIF)
            c.text(note, 88, -62, 28, mix(colour, INK, 0.6))
    with painting("Plaque", 768, 192, DARK_RED, detail=0.25) as c:
        c.border(12, 4, GOLD)
        c.text(" ".join(NAME), 0, 0, 128, GOLD, font=SERIF)
    with painting("Exit", 384, 128, rgb("1E9E5E")) as c:
        c.border(7, 4, WHITE)
        c.text("出 口", 0, 0, 88, WHITE)
        for x in (-140, 140):
            c.polygon([(-11, 30), (-11, 0), (-26, 0), (0, -32), (26, 0), (11, 0), (11, 30)], WHITE, x)
    with painting("DoorSign", 256, 160, PAPER) as c:
        c.border(8, 4, CHILLI)
        c.text("慢走", 0, 26, 68, CHILLI, font=SERIF)
        c.text("发现异常 由此离开", 0, -42, 25, INK)
    for name, words, colour in (("Upstairs", "闲人免进", CHILLI), ("Till", "收银台", DARK_RED), ("Drinks", "冰镇汽水", BLUE),
                                ("Orders", "出 餐 台", DARK_RED), ("Roadworks", "施工中", INK), ("SaveWater", "节约用水", BLUE),
                                ("MindKnives", "小心刀具", CHILLI)):
        with painting(name, 256, 80, GOLD if name == "Roadworks" else PAPER) as c:
            c.border(5, 3, colour)
            c.text(words, 0, 0, 50, colour)
    for i, words in enumerate(("一粥一饭皆有味", "小满人间正当时")):
        with painting(f"Couplet{i}", 96, 576, CHILLI) as c:
            c.border(6, 2, GOLD)
            c.column(words, 0, 0, 68, GOLD, font=SERIF)
    for name, word in (("Luck", "福"), ("Wine", "酒"), ("Rice", "米")):
        with painting(name, 128, 128, CHILLI) as c:
            c.border(6, 3, GOLD)
            c.text(word, 0, 0, 76, GOLD, font=SERIF, turn=-45)
    for i, (words, colour) in enumerate(SHOPS):
        with painting(f"Shop{i}", 384, 80, colour) as c:
            c.border(5, 2, PAPER)
            c.text(words, 0, 0, 56, PAPER, font=SERIF)


def posters():
    with painting("PosterTofu", 352, 512, CHILLI) as c:
        for turn in range(0, 360, 24):
            c.polygon([(0, 0), (500, -52), (500, 52)], mix(CHILLI, ORANGE, 0.35), 0, -40, turn=turn)
        c.text("麻婆豆腐", 0, 190, 72, PAPER, font=SERIF)
        c.text("本店招牌 · 一勺下三碗饭", 0, 126, 23, GOLD)
        steam(c, 0, 30, 66, PAPER)
        bowl(c, 0, -62, 1.2, (DARK_RED, CREAM, CREAM, LEAF, ORANGE))
        c.text("可选 微辣 / 中辣 / 特辣", 0, -214, 23, PAPER)
        c.border(0, 18, PAPER)
    with painting("PosterGrain", 352, 512, PAPER) as c:
        c.disc(0, -10, 128, PALE_JADE)
        c.text("光盘行动", 0, 190, 72, DARK_JADE, font=SERIF)
        bowl(c, 0, -10, 0.95, (CREAM, WHITE), JADE)
        for lift in (0, 16):
            c.stroke([(10, 36 + lift * 0.4), (140, 92 + lift)], 7, CHILLI)
        c.text("谁知盘中餐", 0, -172, 30, INK, font=SERIF)
        c.text("粒粒皆辛苦", 0, -212, 30, INK, font=SERIF)
        c.border(10, 4, JADE)
    with painting("Rules", 352, 512, PAPER) as c:
        c.rect(0, 206, 352, 100, NAVY)
        c.text("员工守则", 0, 204, 60, PAPER, font=SERIF)
        for i, line in enumerate(("一、饭前便后要洗手", "二、备切炒装按顺序", "三、一切正常就出餐", "四、发现异常就出门", "五、每周记得交房租")):
            c.text(line, -146, 108 - i * 60, 31, INK, anchor=0)
            c.rect(0, 80 - i * 60, 300, 1.5, STONE)
        c.text("周师傅 宣", 140, -212, 26, CHILLI, anchor=1, font=SERIF)
    with painting("Calendar", 192, 288, WHITE) as c:
        c.rect(0, 116, 192, 56, CHILLI)
        c.text("四月", 0, 114, 36, WHITE)
        c.text("20", 0, 22, 128, JADE)
        c.text("谷雨", 0, -62, 40, CHILLI, font=SERIF)
        c.text("宜 开火  忌 熬夜", 0, -114, 20, INK)
    with painting("Licence", 256, 192, PAPER) as c:
        c.border(8, 6, GOLD)
        c.text("餐饮卫生等级", 0, 58, 28, INK)
        c.disc(0, -8, 42, JADE)
        c.text("优", 0, -8, 54, WHITE)
        c.text("老街街道办事处 颁", 0, -68, 16, INK)
    with painting("Pennant", 192, 288, DARK_RED) as c:
        c.column("味道好", 34, 10, 58, GOLD, font=SERIF)
        c.column("分量足", -34, -10, 58, GOLD, font=SERIF)
        c.border(6, 5, GOLD)


def pictures():
    with painting("Landscape", 512, 256, PAPER) as c:
        c.disc(120, 62, 34, CHILLI)
        for layer, colour in enumerate((PALE_JADE, mix(PALE_JADE, JADE, 0.7), DARK_JADE)):
            ridge = [(x, 16 - layer * 52 + 44 * sin(x / 47 + layer * 2) * sin(x / 130 + layer) + 9 * sin(x / 15))
                     for x in range(260, -261, -5)]
            c.polygon([(-260, -130), (260, -130), *ridge], colour)
        c.column("小得盈满", -226, 62, 24, INK, font=SERIF)
    with painting("Friends", 256, 192, rgb("BFE0EA")) as c:
        c.rect(0, -70, 256, 70, PALE_LEAF)
        for x, y, colour in ((-75, -8, CHILLI), (-27, 12, JADE), (27, 2, rgb("7C8FA8")), (75, 16, NAVY)):
            c.rect(x, y - 72, 50, 110, colour, 20)
            c.disc(x, y + 8, 22, INK)
            c.disc(x, y, 19, rgb("F3C9A2"))
            c.stroke(arc(x, y - 2, 9, 210, 330, 6), 2, INK)
            for side in (-7, 7):
                c.disc(x + side, y + 3, 2, INK)
        c.border(0, 20, WHITE)
    with painting("Clock", 256, 256, PAPER) as c:
        for tick in range(60):
            with c.shape.moved(turn=tick * 6):
                c.rect(0, 117, 2 if tick % 5 else 5, 9, INK)
        for hour in range(1, 13):
            c.text(str(hour), 90 * sin(radians(hour * 30)), 90 * cos(radians(hour * 30)), 30, INK)
        c.stroke([(0, 0), (-9, 54)], 9, INK)
        c.stroke([(0, 0), (-70, -26)], 6, INK)
        c.disc(0, 0, 8, CHILLI)
    with painting("Notes", 384, 288, mix(WOOD, CREAM, 0.3)) as c:
        notes = (("明早进货", "鸡蛋五斤"), ("好吃！", "下次还来"), ("谁动了", "我的鸭子"), ("风扇", "有点响"), ("别碰", "招财猫"), ("周日", "交房租"))
        for i, lines in enumerate(notes):
            with c.shape.moved((i % 3 * 122 - 122, 68 - i // 3 * 136, 0), sin(i * 2.4 + 1) * 8):
                c.rect(0, 0, 104, 110, (PAPER, PINK, GOLD, PALE_JADE)[i % 4])
                c.disc(0, 44, 6, CHILLI)
                for row, line in enumerate(lines):
                    c.text(line, 0, 12 - row * 32, 22, INK)


def screens():
    with painting("Alert", 512, 288, rgb("F1F1EE")) as c:
        c.rect(0, 118, 512, 54, BLUE)
        c.text("错误", -236, 117, 30, WHITE, anchor=0)
        c.disc(-170, 10, 50, CHILLI)
        for turn in (-45, 45):
            c.rect(-170, 10, 62, 12, WHITE, 3, turn=turn)
            c.rect(226, 117, 28, 5, WHITE, turn=turn)
        c.text("声音播放失败", -96, 32, 46, INK, anchor=0)
        c.text("找不到指定的音频文件", -96, -22, 27, INK, anchor=0)
        c.rect(150, -96, 140, 50, STONE, 8)
        c.text("确定", 150, -96, 30, INK)
    with painting("Editor", 512, 320, rgb("1F2A40")) as c:
        chance = Random(5)
        c.text("午班 · 毕业设计（未完成）", -236, 132, 24, PAPER, anchor=0)
        for row in range(11):
            x = -236 + chance.randrange(3) * 18
            for _ in range(chance.randint(1, 3)):
                length = chance.uniform(24, 66)
                c.rect(x + length / 2, 90 - row * 18, length, 7, chance.choice((PALE_JADE, AMBER, BLUE, PINK)), 3)
                x += length + 8
        c.rect(130, 0, 220, 190, CREAM, 6)
        bowl(c, 130, -6, 0.7, (CHILLI, GOLD, GOLD))
        c.text("结局.txt", -236, -130, 24, PALE_JADE, anchor=0)
        c.text("要保存更改吗？", 130, -130, 26, GOLD)
    with painting("Marks", 192, 256, PAPER) as c:
        c.text("成绩单", 0, 96, 32, INK, font=SERIF)
        c.text("94", 0, 30, 90, CHILLI, turn=8)
        for row in range(5):
            c.stroke([(x, -30 - row * 19 + 3 * sin(x * 0.5 + row)) for x in range(-76, 60 + row * 9, 4)], 2, NAVY)
    with painting("ToDo", 768, 512, WHITE) as c:
        c.text("《午班》待办", -330, 200, 56, NAVY, anchor=0)
        c.text("离答辩还有 0 天", 340, 196, 30, CHILLI, anchor=1, turn=5)
        for i, line in enumerate(("修好厨师的走路动画", "把影子找回来", "盘子别再穿墙", "背景音乐跑调", "写一个结局", "做完以后，一起吃顿饭")):
            y = 112 - i * 62
            c.rect(-312, y, 34, 34, NAVY, 4)
            c.rect(-312, y, 27, 27, WHITE, 2)
            c.text(line, -272, y, 38, NAVY if i < 4 else CHILLI, anchor=0)
            if i < 4:
                c.stroke([(-325, y + 2), (-313, y - 10), (-289, y + 22)], 7, JADE)
        bowl(c, 250, -90, 0.7, (GOLD, CHILLI))
        steam(c, 250, -30, 60, STONE)


def paint():
    menu()
    signs()
    posters()
    pictures()
    screens()
