// Day 8 of the normal ending, before the player walks to the door.

房租齐了。小满，你出师了。 #character:周师傅 #tachie:Instructor_Smile
可以啊新来的！我还跟大鹏打赌，说你撑不过星期三。 #character:阿岚 #tachie:Lan_Smile
我赌的是星期二。现在钱都归招财猫了。 #character:大鹏 #tachie:Peng_Neutral
今天出餐铃不会响了……耳朵有点空。 #character:小柯 #tachie:Ke_Neutral
那今天，总能开饭了吧？ #character:小满 #tachie:Self_Neutral
周师傅往楼梯上看了一眼。
……还有人没忙完。再等等吧。 #character:周师傅 #tachie:Instructor_Neutral
今天没单子。想看就再看两眼，看够了，<b>从大门走</b>。 #character:周师傅 #tachie:Instructor_Neutral
-> END
