// The instructor, before day 1. "忙完这阵" and the promised meal come back in both endings.

新来的？小满是吧。我姓周。本店只有午班，别问晚上。 #character:周师傅 #tachie:Instructor_Neutral
<b>WASD</b> 走路，<b>鼠标</b>看路，按住 <b>Shift</b> 跑。想喘口气，按 <b>Esc</b>。 #character:周师傅 #tachie:Instructor_Neutral
……师傅，您平时都这么说话？ #character:小满 #tachie:Self_Neutral
词儿又不是我写的。单子都在<b>大桌</b>上，对准了，按 <b>F</b> 端走。 #character:周师傅 #tachie:Instructor_Neutral
四个台子：<color=\#3FA07A>备菜</color>、<color=\#E8A838>切配</color>、<color=\#D8452F>烹炒</color>、<color=\#4A86C5>装盘</color>。照订单卡上的顺序来。 #character:周师傅 #tachie:Instructor_Neutral
做完端回大桌，按 <b>F</b> 放下，钱就到账。 #character:周师傅 #tachie:Instructor_Neutral
<b>右上角</b>是你挣的钱和<b>房租</b>。最晚星期天，得凑齐。 #character:周师傅 #tachie:Instructor_Neutral
下面这句听好。本店只有一条规矩。 #character:周师傅 #tachie:Instructor_Stern
店里<b>一切正常</b>，就把单子<b>全部做完</b>。 #character:周师傅 #tachie:Instructor_Stern
有哪儿<b>不对劲</b>，就别做完，<b>从大门出去</b>。 #character:周师傅 #tachie:Instructor_Stern
做反了，这周白干，从星期一重来。 #character:周师傅 #tachie:Instructor_Stern
* [什么叫“不对劲”？]
    该在的不在，不该动的乱动。见着你就知道了。 #character:周师傅 #tachie:Instructor_Neutral
    要是眼看着越来越糟，别逞能，赶紧走。 #character:周师傅 #tachie:Instructor_Neutral
* [星期一还能重来？]
    你上过班没有？哪个星期一不是重来的。 #character:周师傅 #tachie:Instructor_Neutral
* [我们是不是在哪儿见过？]
    大众脸。做我的时候赶时间。 #character:周师傅 #tachie:Instructor_Neutral
- 最后一个问题。管饭吗？ #character:小满 #tachie:Self_Neutral
管。忙完这阵就开饭。 #character:周师傅 #tachie:Instructor_Smile
-> END
