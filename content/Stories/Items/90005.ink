// Ke's headphones. The meal he asks for is the one in Items/90006 and True/Ke.

一副旧耳机，头梁缠满胶布。里面好像还有声音。
那个……音效全坏了。该响的不响，不该响的一直响。 #character:小柯 #tachie:Ke_Worried #background:Bg_Studio
明天就预答辩了。我想……现录。 #character:小柯 #tachie:Ke_Worried #background:Bg_Studio
那一夜，切菜是阿岚剁橡皮，炒菜是大鹏揉薯片袋。 #background:Bg_Studio
还差出餐铃。小满，敲一下你的碗。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
* [轻轻敲一下]
    再重一点……再重一点。啊。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
* [抡圆了敲]
    啊。 #character:小柯 #tachie:Ke_Worried #background:Bg_Studio
- 碗缺了个口。不过……音准了。 #character:小柯 #tachie:Ke_Smile #background:Bg_Studio
最后录一分钟安静。每间屋子的安静都不一样的。大家别动。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
机箱在转。阿岚憋着笑。大鹏的肚子叫了一声，降 B 调。 #background:Bg_Studio
这也不安静啊。重录吗？ #character:小满 #tachie:Self_Neutral #background:Bg_Dawn
不用。四个人都在的安静，就是这样的。 #character:小柯 #tachie:Ke_Smile #background:Bg_Dawn
等做完了，去后门吃一顿吧。我想录下来，放在结局里。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Dawn
行啊。忙完这阵。 #character:小满 #tachie:Self_Smile #background:Bg_Dawn
后来我一个人在那间教室坐过一夜。他说得对，是不一样。 #background:Bg_Dawn
胶布上有行小字：“一共<b>五样</b>。U盘在越来越糟的日子里……拿了就跑。”
“没找全的话，<b>故意错一次，就能从头放</b>。东西都还在的。”
-> END
