LIST dish = (soup), (rice), tea
- (top) {~a|b|c|d} {RANDOM(1, 3)} {LIST_RANDOM(dish)}
{top < 40: -> top}
~ SEED_RANDOM(5)
{RANDOM(1, 1000000)}
