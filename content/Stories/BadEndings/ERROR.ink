蒸笼变成了 ERROR。我把它挪开，底下的桌子也是 ERROR。 #background:Bg_Broken
东西丢了，就会拿这个占位。表示这儿本来有点什么。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
客人点了一份 ERROR，少放 ERROR。我居然听懂了。 #character:阿岚 #tachie:Lan_Worried #background:Bg_Broken
没事，我都记得。这儿本来是……是那个…… #character:小满 #tachie:Self_Neutral #background:Bg_Broken
小满。你叫我一声试试。 #character:大鹏 #tachie:Peng_Worried #background:Bg_Broken
……ERROR。 #character:小满 #tachie:Self_Sad #background:Bg_Broken
嗯。没关系。位置还给我留着就行。 #character:大鹏 #tachie:Peng_Worried #background:Bg_Broken
红字是会传染的。<b>看见头一个，就该往大门走了。</b> #character:周师傅 #tachie:Instructor_Stern
-> END
