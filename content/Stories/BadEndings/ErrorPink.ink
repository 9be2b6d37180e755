锅粉了，墙粉了，青菜也粉了。最后一块白瓷砖坚持了三秒。 #background:Bg_Broken
这不是我选的颜色。这是找不到颜色的时候，才有的颜色。 #character:阿岚 #tachie:Lan_Worried #background:Bg_Broken
往好处想。再也不会有人投诉菜没熟。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
大门原来是什么颜色来着？ #character:小满 #tachie:Self_Neutral #background:Bg_Broken
没人答得上来。粉色的门开在粉色的墙上，我们摸了一下午。 #background:Bg_Broken
后来我低头看自己的手。也找不到了。 #background:Bg_Broken
……那面墙是什么颜色的？我明明天天看的。 #character:？？？
粉色一冒头，就只会越来越多。<b>趁还认得出门，赶紧走。</b> #character:周师傅 #tachie:Instructor_Stern
-> END
