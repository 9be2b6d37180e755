VAR detour = -> wash
-> wash -> dry -> detour ->
Back from {wash} washes.
-> hub

=== wash
Washing.
->->

=== dry
-> wash ->
* [Towel] With a towel.
* [Air] In the air.
- ->->

=== hub
~ temp mine = "hub"
The hall.
<- cook("Lin")
<- cook("Zhao")
<- gossip
* [Leave the {mine}] -> escape -> hub
- -> DONE

=== cook(who)
{who} is here.
+ [Ask {who}] {who} nods.
    -> hub

=== gossip
<- whisper
* Listen -> hub
= whisper
Someone whispers.
-> DONE

=== escape
Out of the window.
->-> street(3)

=== street(steps)
{steps} steps away.
<- cook("Nobody")
-> END
