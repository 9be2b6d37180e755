"""The picture on the blue screen. Its ground is the colour that the glitch's definition fills the rest of the screen with."""
from kit import CONTENT
from kit.palette import WHITE, mix, rgb

from .canvas import arc, painting
from .prints import steam

BLUE = rgb("0A2A9C")
PALE = mix(BLUE, WHITE, 0.6)
LEFT = -720


def sad_bowl(c, x, y):
    c.rect(x, y - 122, 110, 30, WHITE, 8)
    c.polygon(arc(0, 0, 140, 180, 360, 40), WHITE, x, y, scale=(1, 0.85, 1))
    c.rect(x, y, 296, 18, WHITE, 8)
    for eye in (x - 50, x + 50):
        for turn in (45, -45):
            c.rect(eye, y - 40, 38, 9, BLUE, 4, turn=turn)
    c.stroke(arc(x, y - 104, 32, 35, 145), 9, BLUE)
    steam(c, x, y + 34, 100, PALE)


def build():
    with painting("Bluescreen", 1920, 1080, BLUE, folder=CONTENT / "Sprites") as c:
        sad_bowl(c, LEFT + 148, 260)
        for words, y, size, colour in (
            ("后厨出了点问题，午班需要停一下。", 20, 72, WHITE),
            ("我们正在收拾打翻的东西，稍后会假装什么都没发生。", -90, 42, WHITE),
            ("已收拾 99%", -170, 42, WHITE),
            ("如果这是你第一次看到这个画面，它还会再来。", -290, 30, PALE),
            ("停止代码：LUNCH_NOT_SERVED", -345, 30, PALE),
            ("出错位置：最终版_真的最终版_别再改了", -400, 30, PALE),
        ):
            c.text(words, LEFT, y, size, colour, anchor=0, smoothness=6)
