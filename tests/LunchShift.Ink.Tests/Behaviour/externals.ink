EXTERNAL Give(item)
EXTERNAL Sum(a, b)
First.
~ Give("钥匙")
Second.
~ temp total = Sum(1, 2.5)
<> {total}
~ Give(7)
