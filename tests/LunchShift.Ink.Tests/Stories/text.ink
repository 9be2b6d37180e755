# title: text
INCLUDE _helpers.ink
你好，   午班。 # character:阿明 # tachie:ming
# before
A tag above its line.
Glue <>
joins lines
<> from either side.
We hurry -> on
= on
home.
Escapes: \# \{ \} \| \\ and 2026-01-01T00:00:00Z. // a comment
{""}
{" "}a{"  b  "}c
Dynamic tag # sum {1 + 2} and {shout("this")}
Before {two_lines()} after.
{silent()}Nothing came before this.
~ two_lines()
Still on a line of its own.
~ temp caught = "<{two_lines()}>"
{caught}
{false: hidden}
{true:
    Shown <>
- else:
    Hidden
}
and glued.
# a tag with no line
-> END
