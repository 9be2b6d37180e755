"""Short sounds. Those with a pitch keep to the music's pentatonic scale on F, except the two that mean something is wrong."""

from bodies import BELL, BOARD, CHIME, COIN, WOOD_BLOCK, WOODEN_BAR
from dsp import bubble, burst, echoes, layer, silence, strike, swish

F4, C5, D5, F5, A5, C6, D6, F6, A6 = 349.2, 523.3, 587.3, 698.5, 880, 1046.5, 1174.7, 1396.9, 1760


def knock(rng, hertz, decay):
    return layer((0, strike(WOOD_BLOCK, hertz, decay)), (0, 0.15 * burst(rng, 900, 4000, 0.002)))


def in_room(rng, sound, seconds, wet):
    padded = layer((0, sound), (0, silence(seconds + 0.2)))
    return padded + wet * echoes(rng, padded, seconds)


def click(rng):
    return layer((0, knock(rng, F5, 0.016)), (0, 0.4 * bubble(F4, 0.012)), (0.045, 0.25 * knock(rng, C6, 0.008)))


def hover(rng):
    return knock(rng, D6, 0.009)


def confirm(rng):
    notes = layer((0, 0.5 * knock(rng, C5, 0.012)), (0, 0.7 * strike(WOODEN_BAR, C5, 0.05)), (0.07, strike(WOODEN_BAR, F5, 0.07)))
    return in_room(rng, notes, 0.4, 0.15)


def hit(rng):
    return layer((0, knock(rng, A5, 0.022)), (0, 0.45 * strike(BOARD, 220, 0.016)))


def perfect(rng):
    run = [(0.045 * index, (0.6 + 0.15 * index) * strike(CHIME, hertz, 0.05 + 0.025 * index)) for index, hertz in enumerate([A5, C6, F6])]
    return in_room(rng, layer((0, 0.7 * hit(rng)), *run), 0.6, 0.2)


def good(rng):
    return in_room(rng, layer((0, 0.6 * hit(rng)), (0, strike(WOODEN_BAR, C6, 0.06))), 0.4, 0.15)


def poor(rng):
    return layer((0, knock(rng, 311, 0.025)), (0, 0.4 * burst(rng, 120, 600, 0.015)), (0.08, 0.75 * knock(rng, 247, 0.035)))


def order_served(rng):
    """The counter bell, then a few coins settling in the tray."""
    coins = [(0.2 + 0.36 * (index / 8) ** 0.75 + rng.uniform(0, 0.02), 0.3 * 0.86 ** index * strike(COIN, rng.uniform(2900, 4100), 0.035))
             for index in range(8)]
    sound = layer((0, strike(BELL, A6, 0.26)), (0, 0.3 * knock(rng, D5, 0.008)), (0.2, 0.15 * strike(BOARD, 260, 0.015)), *coins)
    return in_room(rng, sound, 0.6, 0.18)


def rattle(rng):
    """A plate juddering against whatever it is stuck in. It is over in a tenth of a second, before the next begins."""
    return layer((0, strike(BOARD, 175, 0.014)), (0, 0.4 * burst(rng, 300, 2200, 0.005)),
                 (0.028, 0.7 * knock(rng, 640, 0.009)), (0.058, 0.45 * knock(rng, 930, 0.006)))


def error(rng):
    """A falling tritone, its second note slightly at odds with itself."""
    notes = [(0, strike(CHIME, 659.3, 0.09, 0.003)), (0.14, strike(CHIME, 466.2, 0.15, 0.003)),
             (0.14, 0.5 * strike(CHIME, 473, 0.15, 0.003)), (0.14, 0.5 * strike(CHIME, 233.1, 0.13, 0.003))]
    return in_room(rng, layer(*notes), 0.7, 0.2)


def footstep(rng):
    """A rubber sole on tile: heel, toe, and a slight scuff."""
    toe = rng.uniform(0.06, 0.09)
    thud = strike(BOARD, rng.uniform(95, 130), 0.016, 0.002)
    heel = 0.6 * layer((0, thud), (0, burst(rng, 140, rng.uniform(800, 1200), 0.013, 0.002)))
    sound = layer((0, heel), (0.002, 0.12 * burst(rng, 1500, 4000, 0.005)),
                  (toe, rng.uniform(0.2, 0.32) * burst(rng, 250, 1600, 0.012, 0.003)), (toe - 0.03, 0.035 * swish(rng, 0.14, 900, 3200)))
    return in_room(rng, sound, 0.3, 0.18)
