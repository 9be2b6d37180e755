// The backup stick. It is read while a glitch is eating the day, so it must stay this short.

我的备份U盘。烫手。
散伙饭那晚，手机亮了：“菜齐了，就差你。” #background:Bg_Empty
你们先吃。我写完结局就来。 #character:小满 #tachie:Self_Sad #background:Bg_Empty
“结局.txt”，0 字节。修改时间：<b>刚才</b>。 #background:Bg_Empty
店要撑不住了。<b>快从大门出去！</b>
-> END
