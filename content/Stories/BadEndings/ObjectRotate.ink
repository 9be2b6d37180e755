起初大家都说，今天真凉快。 #background:Bg_Broken
葱花飞了！单子飞了！大鹏你抓着点灶台！ #character:阿岚 #tachie:Lan_Worried #background:Bg_Broken
转速每一帧都在加。我忘了写上限。我以为会有人来关。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
十二点四十分，本店离开了地面。 #background:Bg_Broken
好消息。不占地，就不用交房租。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
从窗口望下去，街只有一条，尽头什么也没有。 #background:Bg_Broken
原来我们只做了这么一点啊。 #character:小满 #tachie:Self_Sad #background:Bg_Broken
没事抬头看看。吊扇越转越快，就<b>趁门还挨着地，赶紧出去</b>。 #character:周师傅 #tachie:Instructor_Stern
-> END
