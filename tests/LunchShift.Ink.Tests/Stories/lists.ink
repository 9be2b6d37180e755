LIST heat = cold, (warm), hot = 5
LIST dish = soup, rice, tea
VAR tray = (cold, rice)
VAR spare = ()
{heat} / {tray} / {tray + heat} / {tray - cold} / {tray ^ (rice, tea)} / {tray + 1} / {tray - 1} / {dish.tea}
{LIST_COUNT(tray)} {LIST_VALUE(hot)} {LIST_VALUE(spare)} {LIST_MIN(tray)} {LIST_MAX(tray)} {heat(5)} [{heat(3)}]
{LIST_ALL(tray)} / {LIST_INVERT(tray)} / {LIST_ALL(dish)} / [{LIST_ALL(spare)}]
{LIST_RANGE(LIST_ALL(tray), 2, 3)} / {LIST_RANGE(LIST_ALL(heat), warm, hot)} / [{LIST_ALL(LIST_RANGE(dish, 1, 2))}]
{tray has rice} {tray has (rice, tea)} {tray hasnt tea} {tray ? spare} {tray == (rice, cold)} {tray != rice}
{hot > tray} {tray > cold} {tray >= cold} {tray <= hot} {spare < tray} {spare >= spare}
{not tray} {not spare} {tray and spare} {tray or spare} {tray and 1} {spare: some|none}
~ heat--
~ spare += tea
{heat} {spare}
~ spare = ()
An emptied list keeps its origin: {LIST_INVERT(spare)}.
