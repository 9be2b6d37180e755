"""The game's one palette, as linear RGB."""


def rgb(code):
    """The linear colour of an sRGB code such as "D8452F"."""
    channels = (int(code[i:i + 2], 16) / 255 for i in (0, 2, 4))
    return tuple(c / 12.92 if c <= 0.04045 else ((c + 0.055) / 1.055) ** 2.4 for c in channels)


def mix(a, b, amount):
    return tuple(x + (y - x) * amount for x, y in zip(a, b))


def shade(colour, factor):
    return tuple(min(1, c * factor) for c in colour)


JADE, AMBER, CHILLI, BLUE = rgb("3FA07A"), rgb("E8A838"), rgb("D8452F"), rgb("4A86C5")
PAPER, INK, WHITE, CREAM = rgb("FBF3E2"), rgb("33261E"), rgb("FFFDF8"), rgb("F3E4C4")
PALE_WOOD, WOOD, DARK_WOOD, BAMBOO = rgb("E2B77E"), rgb("BC8049"), rgb("7E4C2E"), rgb("E5C585")
STEEL, DARK_STEEL, IRON, GOLD = rgb("CDD3D4"), rgb("8B969B"), rgb("45454C"), rgb("F4C552")
DARK_JADE, PALE_JADE, DARK_RED, NAVY = rgb("2A6B57"), rgb("A9D6BC"), rgb("9E2D22"), rgb("2F4670")
LEAF, PALE_LEAF, ORANGE, PINK = rgb("4E9A45"), rgb("9CCB5E"), rgb("F08A2E"), rgb("F2A39B")
CLAY, PURPLE, STONE, WATER = rgb("B9673F"), rgb("6A3F7E"), rgb("B5AFA3"), rgb("9AD5E0")
