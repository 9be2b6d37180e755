帮我递一下那个 ERROR。不是，是 ERROR 旁边那个。 #character:同事 #tachie:Neutral
糟了，越来越多了。有<b>U盘</b>就拿上，快出门。 #character:同事 #tachie:Worried
-> END
