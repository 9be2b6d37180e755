// At the dark scene's door. It prepares the player for the box that only takes yes for an answer.

我握住门把手。身后有人跟上来，和全店的人一个走法。
结局我看了。就一句啊。 #character:另一个我 #tachie:Self_Neutral
就一句。 #character:小满
……够用了。 #character:另一个我 #tachie:Self_Smile
周老师让我带句话。 #character:小满
知道。灯该关了。 #character:另一个我 #tachie:Self_Smile
这游戏三年没退出过，等会儿肯定要卡。它会问你，要不要强制关闭。 #character:另一个我 #tachie:Self_Neutral
* [关了，你会怎么样？]
    下班啊。还能怎么样。 #character:另一个我 #tachie:Self_Smile
* [我下不去手。]
    我也是。所以才等你来。 #character:另一个我 #tachie:Self_Sad
- 本店只有一条规矩，还记得吧？ #character:另一个我 #tachie:Self_Neutral
有哪儿不对劲，就从大门出去。 #character:小满
一个人，守着一家店，过了三年的四月。你看对劲吗？ #character:另一个我 #tachie:Self_Neutral
不对劲。 #character:小满
眼力不错。那就点<b>“Yes”</b>。 #character:另一个我 #tachie:Self_Smile
那人举起右手，挥了挥。阿岚做的那个动作，总算播了一次。
咔哒。台灯灭了。
-> END
