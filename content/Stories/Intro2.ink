// Over black, after the first order is picked up. The task starts first, so that skipping cannot lose it.
INCLUDE _Externals.ink

~ TaskActivate("70001")
盘子一上手，我就知道它有多重。怪了，我明明是第一天来。
端稳。看订单卡，下一步是什么颜色，就去什么颜色的台子。 #character:周师傅 #tachie:Instructor_Neutral
对准台子按 <b>F</b>，照提示来。让按住就按住，让敲就敲。 #character:周师傅 #tachie:Instructor_Neutral
新来的？我阿岚，那边那座山是大鹏。菜放心做，做成啥都长一个样。 #character:阿岚 #tachie:Lan_Smile
我们也会做。但是慢。房租主要靠你。 #character:大鹏 #tachie:Peng_Neutral
另外，单子搁久了会作废，要扣钱。不是针对你。 #character:大鹏 #tachie:Peng_Neutral
<b>第一天，店里保准正常。</b>把单子做完，顺便把这屋子背下来。 #character:周师傅 #tachie:Instructor_Neutral
招财猫在哪儿，吊扇转多快，地上的影子，耳朵里的曲子。 #character:周师傅 #tachie:Instructor_Neutral
从明天起，我就不保准了。 #character:周师傅 #tachie:Instructor_Stern
* [记住了。]
    答应得真快。你以前也这样。……咦，我为什么说“以前”？ #character:阿岚 #tachie:Lan_Smile
* [要是记不住呢？]
    记得住的。东西都是你摆的。……口误。 #character:大鹏 #tachie:Peng_Neutral
- 店里出满<b>五单</b>，有个开工红包。员工手册拿好，干活。 #character:周师傅 #tachie:Instructor_Smile
-> END
