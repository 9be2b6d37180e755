// Peng's duck. The broken-off sentence and the 94 percent return in True/AnotherSelf2.

一只小黄鸭。捏一下，不叫。它一向只负责听。
盘子进墙了，猫没了，窗口在抖。好消息是，能运行。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
介绍一下，这是我的上级。出了毛病，就一行一行讲给它听。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
讲到哪一行讲不下去，毛病就在哪一行。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
他对鸭子讲了四十分钟，忽然说了声“对不起”，删掉一个负号。 #background:Bg_Studio
好了。总进度百分之九十四。剩下的六，是你的结局。 #character:大鹏 #tachie:Peng_Smile #background:Bg_Studio
我先垫了一句：走不下去，就跳回星期一。临时的。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
他把鸭子搁在我键盘上，趴下就打起了呼噜。 #background:Bg_Studio
* [给鸭子讲讲结局]
    很简单。最后一天，房租交了，店保住了。然后大家就…… #character:小满 #tachie:Self_Neutral #background:Bg_Studio
* [告诉鸭子没什么好讲的]
    看我干吗，十分钟的事。写完，打包，然后大家就…… #character:小满 #tachie:Self_Neutral #background:Bg_Studio
- 然后大家就…… #character:小满 #tachie:Self_Sad #background:Bg_Studio
鸭子等着。旁边的呼噜，不知什么时候停了。 #background:Bg_Studio
那句临时的代码，一直用到今天。 #background:Bg_Studio
鸭肚子上写着：“已知问题：<b>故意做反可回到星期一</b>，背包不清空。”
“可用于集齐<b>五件</b>。U盘仅在故障持续恶化时出现。不予修复。”
-> END
