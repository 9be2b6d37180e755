"""The day and night skies, as equirectangular pictures."""
import numpy

from kit import files

from .baking import save

WIDTH, HEIGHT = 1024, 512
ELEVATION, AZIMUTH = numpy.meshgrid((numpy.arange(HEIGHT) + 0.5) / HEIGHT * numpy.pi - numpy.pi / 2,
                                    (numpy.arange(WIDTH) + 0.5) / WIDTH * 2 * numpy.pi, indexing="ij")


def direction(azimuth, elevation):
    return numpy.stack([numpy.cos(elevation) * numpy.cos(azimuth), numpy.cos(elevation) * numpy.sin(azimuth), numpy.sin(elevation)], -1)


RAYS = direction(AZIMUTH, ELEVATION)


def colour(code):
    return numpy.array(list(bytes.fromhex(code))) / 255


def gradient(*stops):
    heights, colours = numpy.radians([s[0] for s in stops]), numpy.array([colour(s[1]) for s in stops])
    return numpy.dstack([numpy.interp(ELEVATION, heights, channel) for channel in colours.T])


def over(sky, code, cover):
    return sky + (colour(code) - sky) * numpy.clip(cover, 0, 1)[..., None]


def distance(azimuth, elevation):
    return numpy.linalg.norm(RAYS - direction(azimuth, elevation), axis=-1)


def clouds(sky, lit, shaded, opacity):
    """Rows of round puffs, each a shaded disc with a lit one a little above it."""
    chance = numpy.random.default_rng(7)
    for i in range(22):
        azimuth, elevation, size = i * 2.4, 0.2 + (i / 22) ** 1.4 * 1.1, chance.uniform(0.04, 0.07)
        puffs = [(azimuth + k * size * 0.9 / numpy.cos(elevation), size * (1.1 - abs(k) * 0.26) * chance.uniform(0.85, 1.15))
                 for k in range(-2, 3)]
        body, top = (numpy.max([r - distance(a, elevation + r * 0.7 + lift) for a, r in puffs], 0) for lift in (0, size * 0.3))
        sky = over(sky, shaded, numpy.clip(body / 0.012, 0, 1) * opacity)
        sky = over(sky, lit, numpy.clip(numpy.minimum(body / 0.012, top / 0.025), 0, 1) * opacity)
    return sky


def day():
    return clouds(gradient((-90, "B9B2A4"), (-3, "E6E2D4"), (2, "F2F0E2"), (14, "BFE2F4"), (40, "84C2F0"), (90, "62A8E8")), "FFFFFF",
                  "DCE9F6", 0.95)


def night():
    sky = gradient((-90, "0C0E1A"), (-3, "2A2848"), (2, "463C68"), (16, "1E2656"), (45, "101840"), (90, "0A102E"))
    chance = numpy.random.default_rng(8)
    for _ in range(420):
        spark = numpy.exp(-(distance(chance.uniform(0, 2 * numpy.pi), numpy.arcsin(chance.uniform(0.12, 1))) / 0.0036) ** 2)
        sky = over(sky, "FFF6DC", spark * chance.uniform(0.4, 1.3))
    sky = clouds(sky, "3C4678", "262E5A", 0.5)
    moon = distance(numpy.pi / 2, 0.62)
    return over(over(sky, "8C96C8", 0.5 * numpy.exp(-moon / 0.12)), "FFF4D0", (0.06 - moon) / 0.006)


def build():
    for name, paint in (("Day", day), ("Night", night)):
        save(name, paint(), files.content_path(f"Skies/{name}.png"))
