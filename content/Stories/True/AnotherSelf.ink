// Before the repair. From here the portrait belongs to the other self, and the player speaks without one.

别晃了，别晃了！这工程经不起晃。 #character:？？？
楼上是 507。桌子都搬空了，只有一台显示器亮着。 #background:Bg_Empty
椅子转过来。那人穿着我的卫衣，长着我的黑眼圈。 #background:Bg_Empty
你来啦。头发少了。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
* [你是谁？]
    说“写完结局就来”的那个。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
* [你一直在这儿？]
    说好写完就来的。这不是还没写完嘛。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
- 那天天一亮，你拔了U盘，赶火车，上班去了。总得有人看店。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
三年了。 #character:小满 #background:Bg_Empty
是吗？我把日历锁在四月了。四月大家都在。 #character:另一个我 #tachie:Self_Smile #background:Bg_Empty
就是东西老坏。阿岚的动作，大鹏的代码，小柯的曲子，我都不会修。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
他们的台词也是我凭记忆写的。最近，三个人说话越来越像我。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
我把五样东西摆到桌上。那双眼睛一下子亮了。 #background:Bg_Empty
齐了！有这些就能修存档，修回四个人都在的那天。 #character:另一个我 #tachie:Self_Smile #background:Bg_Empty
* [那就试试吧。]
    对吧？你也想的。我就知道。 #character:另一个我 #tachie:Self_Smile #background:Bg_Empty
* [修不回去的。]
    你又没试过。你只是走了。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
- 坐。就一个进度条的事。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
-> END
