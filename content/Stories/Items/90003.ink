// The shared lamp, and where the one rule comes from. It is switched off in True/End1.

一盏夹子台灯。灯罩烤黄了一块，摸着还是温的。
507 教室十一点熄灯。四个人，就靠这一盏。 #background:Bg_Studio
店里的光怎么调都不对。正午的太阳到底长什么样啊？ #character:阿岚 #tachie:Lan_Worried #background:Bg_Studio
不清楚。我上次见到中午，是去年十一月。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
要不……照着这盏灯调？它照在泡面上，挺像晴天的。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
导师推门进来。他当然没戴厨师帽，可我想不起他不戴的样子了。 #background:Bg_Studio
全楼就你们这点亮。这个毛病，盯了几个钟头了？ #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
* [刚开始，老师。]
    九个。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
* [九个。]
    九个半。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
- 教你们一条规矩。没毛病，就把活干完。不对劲，就出门。 #character:周老师 #tachie:Instructor_Neutral #background:Bg_Studio
吃口热的，睡一觉。毛病又不会跑。 #character:周老师 #tachie:Instructor_Neutral #background:Bg_Studio
这句好。我记下来，写进游戏里。 #character:小满 #tachie:Self_Smile #background:Bg_Studio
我是让你照着做。 #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
他们下楼了。我说，我关了灯就来。 #background:Bg_Studio
店里的太阳，就是那一夜调好的。灯，我没关。 #background:Bg_Dawn
夹子上有张便签：“<b>五样</b>收齐再交租。来不及，就<b>故意做反，从头来</b>。”
“你的U盘落在店里了，坏得最凶的那几天去找。周。”
-> END
