VAR nowhere = 0
* [Run out] -> dead_end
* [Mix types] -> mix
* [Stray return] -> stray
* [Bad divert] -> lost
* [Loop] -> loop

=== dead_end
Fine.
{nowhere: -> END}

=== mix
Fine.
{"a" * 2}
-> END

=== stray
Fine.
->->

=== lost
Fine.
-> nowhere

=== loop
Fine.
- (again) -> again
