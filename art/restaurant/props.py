"""Where every prop goes."""
from functools import partial

from kit.palette import AMBER, BLUE, CHILLI, CLAY, DARK_JADE, DARK_RED, GOLD, JADE, PINK, WHITE, WOOD
from kit.shape import node

from . import furniture as f
from . import ornaments as o
from .nodes import prop
from .plan import BAYS, DOOR_X, HEIGHT, SILL, TIMBER, east, north, south, west
from .surfaces import framed

BEAM = HEIGHT - 0.2
CAT_Y, MENU_Y, TILL_Y = 0.55, 0.25, -2.75
FAN_AT = (0, 1.0, 2.72)


def hung(name, width, colour=TIMBER, rim=0.03):
    return partial(framed, name=name, width=width, colour=colour, at=(0, -0.012, 0), rim=rim)


def west_side():
    top = f.SIDEBOARD_TOP
    yield "CatCabinet", partial(f.sideboard, width=2.2, colour=DARK_RED), *west(CAT_Y, out=0.43)
    yield "CatCushion", o.cushion, *west(CAT_Y, top, 0.45)
    yield "LuckyCat", o.lucky_cat, *west(CAT_Y, top + 0.08, 0.44)
    yield "MoonPanel", o.moon_panel, *west(CAT_Y, 0.82, 0.02)
    yield "Plaque", hung("Plaque", 1.7, GOLD), *west(CAT_Y, 2.74, 0.03)
    yield "CoupletRight", hung("Couplet0", 0.25, DARK_RED, 0.012), *west(CAT_Y + 1.16, 1.15)
    yield "CoupletLeft", hung("Couplet1", 0.25, DARK_RED, 0.012), *west(CAT_Y - 1.16, 1.15)
    yield "Vase", o.vase, *west(CAT_Y + 0.92, top, 0.4)
    yield "Oranges", o.oranges, *west(CAT_Y - 0.7, top, 0.28)
    yield "Pantry", f.pantry, *west(2.72, out=0.27)
    yield "Landscape", hung("Landscape", 1.0), *west(2.72, 2.12)
    yield "Fridge", f.fridge, *north(-5.45, out=0.4)
    yield "RiceSack", f.sack, *west(1.98, out=0.85)
    yield "Bamboo", f.bamboo, (-4.45, -2.85, 0), 90
    yield "FriendsPhoto", hung("Friends", 0.46, WOOD), *west(-1.55, 1.6)
    yield "Pennant", hung("Pennant", 0.46, GOLD, 0.01), *west(-2.5, 1.85)
    yield "PosterGrain", hung("PosterGrain", 0.66), *south(-5.45, 1.68)
    yield "MopBucket", f.mop_bucket, *west(-0.8, out=0.28)


def east_side():
    top = f.SIDEBOARD_TOP
    yield "MenuBoard", hung("Menu", 2.7, WOOD, 0.06), *east(MENU_Y, 1.32, 0.02)
    yield "Sideboard", partial(f.sideboard, width=2.6, colour=DARK_JADE), *east(MENU_Y, out=0.36)
    yield "SoupUrn", o.soup_urn, *east(MENU_Y + 1.0, top, 0.34)
    yield "ThermosRed", partial(o.thermos, colour=CHILLI), *east(MENU_Y + 0.5, top, 0.3)
    yield "ThermosGreen", partial(o.thermos, colour=JADE), *east(MENU_Y + 0.25, top, 0.36)
    yield "TeaSet", o.tea_set, *east(MENU_Y - 0.25, top, 0.4)
    yield "Radio", o.radio, *east(MENU_Y - 0.92, top, 0.3)
    yield "DrinksCooler", f.drinks_cooler, *east(2.35, out=0.32)
    yield "Clock", o.clock, *east(2.35, 2.05)
    yield "SodaCrates", f.soda_crates, *east(3.15, out=0.28)
    yield "Rules", hung("Rules", 0.62), *east(3.35, 1.4)
    yield "Steamers", f.steamer_stove, *north(5.42, out=0.52)
    yield "PosterTofu", hung("PosterTofu", 0.62), *north(5.44, 1.76)
    yield "Counter", f.counter, *east(TILL_Y, out=0.36)
    yield "Register", o.register, *east(TILL_Y + 0.42, f.COUNTER_TOP, 0.38)
    yield "Abacus", o.abacus, *east(TILL_Y - 0.15, f.COUNTER_TOP, 0.42)
    yield "MoneyPlant", partial(o.pot_plant, colour=CHILLI), *east(TILL_Y - 0.58, f.COUNTER_TOP, 0.4)
    yield "WineShelf", o.wine_shelf, *east(TILL_Y, 1.62)
    yield "Calendar", hung("Calendar", 0.36, DARK_RED, 0.008), *east(-1.54, 1.5)
    yield "Licence", hung("Licence", 0.42, GOLD, 0.015), *east(-1.54, 2.2)
    yield "WineCrock", f.crock, *east(-1.48, out=0.36)
    yield "Extinguisher", o.extinguisher, *east(-3.82, 0.3)


def south_side():
    yield "ExitSign", o.exit_sign, *south(DOOR_X, 2.34)
    yield "Doormat", f.doormat, *south(DOOR_X, out=0.5)
    yield "UmbrellaStand", f.umbrella_stand, *south(2.5, out=0.36)
    yield "RubberPlant", f.rubber_plant, *south(5.22, out=0.46)
    yield "Noticeboard", hung("Notes", 0.85), *south(5.45, 1.62)
    for i, (x, pot, bloom) in enumerate(zip(BAYS, (CLAY, WHITE, BLUE), (PINK, None, CHILLI)), 1):
        yield f"DiningTable{i}", f.dining_table, *south(x, out=0.72)
        yield f"Condiments{i}", o.condiments, *south(x, f.TABLE_TOP, 0.42)
        yield f"StoolLeft{i}", f.stool, (x - 0.76, -3.72, 0), -25 * i
        yield f"StoolRight{i}", partial(f.stool, colour=AMBER), (x + 0.76, -3.72, 0), 25 * i
        yield f"SillPlant{i}", partial(o.pot_plant, colour=pot, bloom=bloom), *south(x + 0.7, SILL + 0.02, -0.02)
    yield "Noodles", o.lunch, *south(BAYS[1] + 0.2, f.TABLE_TOP, 0.85)
    yield "TableTea", o.tea_set, *south(BAYS[2], f.TABLE_TOP, 0.85)


def north_side():
    yield "Chillies1", o.chilli_string, *north(0, 1.25, 0.11)
    yield "Chillies2", o.chilli_string, *north(2.4, 1.25, 0.11)
    yield "Garlic", o.garlic_string, *north(-2.4, 1.3, 0.11)


def overhead():
    yield "CeilingFan", o.fan_blades, FAN_AT, 0
    yield "FanRod", o.fan_rod, (*FAN_AT[:2], BEAM - 0.3), 0
    places = ((-4.8, 2.4), (4.8, 2.4), (-2.4, 1.0), (2.4, 1.0), (-4.8, -1.6), (4.8, -1.6), (2.4, -3.75), (4.8, -3.75))
    for i, at in enumerate(places, 1):
        yield f"Lantern{i}", o.lantern, (*at, BEAM - 0.85), 0
    for i, x in enumerate((-2.4, 0), 1):
        yield f"HangingPlant{i}", o.hanging_plant, (x, -3.55, BEAM - 1), i * 70


def build():
    group = node("Props")
    for side in (west_side, east_side, south_side, north_side, overhead):
        for name, draw, at, turn in side():
            prop(name, group, draw, at, turn)
    return group
