谁订的粉色装修？还越刷越多！ #character:同事 #tachie:Worried
看见<b>U盘</b>就捎上，趁门还没粉，快走。 #character:同事 #tachie:Neutral
-> END
