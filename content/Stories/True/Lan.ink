阿岚的最后一次提交。备注：“给某个不来吃饭的。”
先说好，我很生气。我给你抢的鸡腿，最后便宜大鹏了。 #character:阿岚 #tachie:Lan_Worried
你以为就你舍不得？招财猫我改了十一版。第三版就能用了。 #character:阿岚 #tachie:Lan_Neutral
* [对不起。]
    我猜你这会儿在道歉。不收。当面说的才算。 #character:阿岚 #tachie:Lan_Neutral
* [第三版确实最好。]
    我猜你这会儿在贫嘴。行，还有救。 #character:阿岚 #tachie:Lan_Smile
- 海报我画完了。游戏没做完也得有海报，这叫态度。 #character:阿岚 #tachie:Lan_Neutral
还有那个挥手。你不是问，是“你好”还是“再见”吗？ #character:阿岚 #tachie:Lan_Neutral
我做成循环的了。再见播完，接着就是你好。 #character:阿岚 #tachie:Lan_Smile
接缝调了一晚上呢。一点都看不出来。 #character:阿岚 #tachie:Lan_Smile
-> END
