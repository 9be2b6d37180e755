// The last words, before the blue screen and the two pictures.

屋里没有变黑。原来外面早就天亮了。 #background:Bg_Dawn
有人跑下楼去，一步两级。楼下在挪凳子，摆碗。 #background:Bg_Dawn
忙完了？ #character:周师傅 #background:Bg_Dawn
忙完了。 #character:另一个我 #background:Bg_Dawn
洗手。开饭。 #character:周师傅 #background:Bg_Dawn
星期一，十一点五十八分。我在工位上醒来，手里攥着U盘。 #background:Bg_Office
四个人的群沉在很下面。我往下翻了好一会儿。 #background:Bg_Office
* [发：“结局写完了。”]
    收到。延迟三年，在可接受范围内。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Office
* [发：“那副碗筷还在吗？”]
    在。一直没释放。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Office
- 你还知道来啊！！！ #character:阿岚 #tachie:Lan_Worried #background:Bg_Office
这周六，后门。谁敢说“忙完这阵”，我把谁做成招财猫。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Office
票买好了。鸡腿的事，我可以解释。 #character:大鹏 #tachie:Peng_Smile #background:Bg_Office
那个……我带录音笔。 #character:小柯 #tachie:Ke_Smile #background:Bg_Office
阿岚往群里扔了两张图。一张海报，一张毕业照。 #background:Bg_Graduate
拍照那天是正午。我们照着台灯调的那个太阳，居然一点没错。 #background:Bg_Graduate
这<b>两张图</b>，我也给你留了一份，放在<b>游戏的文件夹</b>里。 #background:Bg_Graduate
就在你电脑的应用数据目录下，叫 <b>LunchShift</b> 的那个。 #background:Bg_Graduate
等下会蓝屏，别怕。大鹏没写退出，我们一直是这么关的。 #character:小满 #background:Bg_Graduate
谢谢你来上这个班。去吃饭吧。 #character:小满 #background:Bg_Graduate
-> END
