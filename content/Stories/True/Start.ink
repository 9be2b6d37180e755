// Over black on day 8, before the message boxes.

房租交齐了。第八天，太阳没有加载出来。
没有切菜声，没有出餐铃。我喊了一声阿岚，连回音都没有。
人偶，台灯，鸭子，耳机，U盘。五样东西揣在身上，沉得像搬家。
都找着了？ #character:周师傅 #tachie:Instructor_Neutral
找着了，周老师。 #character:小满 #tachie:Self_Neutral
哎。可算叫对了。 #character:周老师 #tachie:Instructor_Smile
我的词儿快用完了。往后那页是白的，你知道为什么。 #character:周老师 #tachie:Instructor_Neutral
楼上还有个人，一直没下班。这些天的毛病，不是冲你来的。 #character:周老师 #tachie:Instructor_Neutral
是一个人看四个人的店，看不过来了。 #character:周老师 #tachie:Instructor_Neutral
那孩子会弹窗拦你。真想上去，就点<b>“Yes”</b>。 #character:周老师 #tachie:Instructor_Neutral
替我带句话：灯该关了。 #character:周老师 #tachie:Instructor_Smile
-> END
