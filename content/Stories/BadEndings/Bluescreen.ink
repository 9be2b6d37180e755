蓝了。好了。蓝了。好了。蓝了。
我等着下一个“好了”。
蓝色退下去，是一间搬空的教室。有人背对着我，在按重启键。 #background:Bg_Empty
没事，老毛病。重启一下，大家就都回来了。 #character:？？？ #background:Bg_Empty
你上次保存是什么时候？ #character:小满 #tachie:Self_Neutral #background:Bg_Empty
四月。 #character:？？？ #background:Bg_Empty
……你不该看见这儿的。回去吧，明天还是星期一。 #character:？？？ #background:Bg_Empty
蓝屏只会一回比一回长。<b>画面一回来，就往大门跑。</b> #character:周师傅 #tachie:Instructor_Stern
-> END
