帮我递一下那个 ERROR。不是，是 ERROR 旁边那个。 #character:大鹏 #tachie:Peng_Neutral
旁边那个也是 ERROR。 #character:阿岚 #tachie:Lan_Worried
糟了，越来越多了。有<b>U盘</b>就拿上，快出门。 #character:小柯 #tachie:Ke_Worried
-> END
