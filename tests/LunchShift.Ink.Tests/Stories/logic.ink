INCLUDE _helpers.ink
CONST PRICE = 12
VAR coins = 5
VAR name = "Mei"
VAR next = -> finish
EXTERNAL Double(x)
{7 / 2} {-7 / 2} {-7 % 3} {7.5 mod 2} {1 / 3.1} {0.1 + 0.2} {100000 * 100000} {1 / 0}
{FLOAT(7) / 2} {7 / FLOOR(2.5)} {7 / (0.5 * 4)} {INT(-2.5)} {CEILING(-0.5)} {POW(2, -1)} {MIN(1, 1.5)} {MAX(true, 0)}
{POW(10, 21)} {0.5 / 10000000} {0.5 / 100000}
{true + true} {true == 1} {not 0.5} {1 and 2} {0 or 0} {1 != 2} {2 <= 2} {2 >= 3}
{name + 1.5} {"1" == 1} {name ? "ei"} {name !? "ei"} {name: named|nameless} {"": full|empty}
~ coins++
~ add(coins, PRICE)
~ temp purse = 1
~ twice(purse)
{coins} {purse} {factorial(10)} {Double(21)}
{coins:
- 0: none
- 18: eighteen
- else: some
}
{
- coins > 99: rich
- coins > 9: getting by
- else: poor
}
{next == -> finish} {next != -> finish}
-> greet(name, -> next_stop)

=== greet(who, -> then)
Hello, {who}.
-> then

=== next_stop
-> next

=== finish
Finished.
-> END

=== function twice(ref total)
~ add(total, total)

=== function factorial(n)
{n <= 1:
    ~ return 1
}
~ return n * factorial(n - 1)

=== function Double(x)
~ return x * 2
