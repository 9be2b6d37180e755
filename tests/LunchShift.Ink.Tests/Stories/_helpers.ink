=== function shout(word)
~ return word + "!"

=== function silent()
~ temp unused = 0

=== function two_lines()

first
second

=== function add(ref total, amount)
~ total += amount
