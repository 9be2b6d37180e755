谁订的粉色装修？还越刷越多！ #character:阿岚 #tachie:Lan_Worried
那个……我袖子也粉了。 #character:小柯 #tachie:Ke_Worried
看见<b>U盘</b>就捎上，趁门还没粉，快走。 #character:大鹏 #tachie:Peng_Neutral
-> END
