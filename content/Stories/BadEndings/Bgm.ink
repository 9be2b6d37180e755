曲子一点一点跑调。我跟着哼，居然一直跟得上。 #background:Bg_Broken
那个……不是这样的。我写的不是这样的。 #character:小柯 #tachie:Ke_Worried #background:Bg_Broken
同一首歌放太多遍，就会磨坏的。它放了多少遍了？ #character:小柯 #tachie:Ke_Worried #background:Bg_Broken
一百多万遍。中间没停过。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
菜刀跟着走了调，然后是脚步，然后是我们说话的声音。 #background:Bg_Broken
小满，原来的调……你还记得吗？ #character:小柯 #tachie:Ke_Worried #background:Bg_Broken
我张开嘴。哼出来的，和喇叭里的一模一样。 #background:Bg_Broken
耳朵也得上班。<b>曲子一走调，就从大门出去</b>，别等听顺了。 #character:周师傅 #tachie:Instructor_Stern
-> END
