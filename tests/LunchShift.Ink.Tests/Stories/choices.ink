VAR hungry = true
-> counter

=== counter
- (top) Round {top}, turn {TURNS()}, {TURNS_SINCE(-> soup)} since soup, knot visits {counter}.
{first|second|last} {&tick|tock} {!once|twice} {stopping: a|b}
{cycle:
- Left.
- Right.
}
* (soup) "Soup[."]," I said. # said
    * * Hot[]!
    * * [Cold]
        * * * With ice
        - - - Brr.
    - - (served) Served {served}.
* {soup} {hungry} [Rice #cheap] -> kitchen.rice
* {not hungry} Never shown
+ {top < 5} [Wait ({CHOICE_COUNT()} others)]
    Time <>
+ -> kitchen
- passes.
-> top

=== kitchen
= door
The fallback led to the kitchen: {kitchen} {door} {READ_COUNT(-> rice)} {TURNS()}.
{door < 2: -> counter}
+ ->
    An empty fallback.
- + Leave
    -> END
+ Stay -> door

= rice
Rice {rice}, kitchen {kitchen}.
-> counter.top
