// Every memory scene. A story remembers nothing between plays, so each of its four beats is drawn on its own.

{shuffle:
- 抽油烟机的声音远了，变成机箱风扇的嗡嗡声。
- 店里的颜色褪了下去，像一张在窗台上晒了三年的照片。
- 哪儿来的泡面味？本店不卖泡面。
- 阳光停在半空。有人在很远的地方敲键盘。
- 我刚要系围裙，手却自己去找 Ctrl 和 S。
}
{shuffle:
- 昨天那个毛病，我见过。在《午班》里，我们四个的毕业设计。
- 这家店我来过。它叫《午班》，是我们四个没做完的毕业设计。
- 昨天那个毛病，我们熬夜修过。那时这家店还是个毕业设计，叫《午班》。
}
{shuffle:
- -> one_dish
- -> upstairs
- -> lucky_cat
- -> casting
- -> offers
- -> likeness
- -> last_noodles
- -> commit_log
- -> outside
- -> the_tune
- -> birthday
- -> playtester
}

= one_dish
菜单上那么多菜，我只来得及做一个模型。 #character:阿岚 #tachie:Lan_Worried #background:Bg_Studio
那鱼香肉丝和番茄炒蛋，怎么区分？ #character:小满 #tachie:Self_Neutral #background:Bg_Studio
名字不一样。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
二食堂……好像也是这么实现的。 #character:小柯 #tachie:Ke_Smile #background:Bg_Studio
-> back

= upstairs
楼梯做好了。二楼是什么。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
大家下班吃饭的地方。等我写结局的时候一起做。 #character:小满 #tachie:Self_Neutral #background:Bg_Studio
那我先把门封上。有人卡在楼梯那儿，就算彩蛋。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
你修不好的都叫彩蛋。咱们这是个养鸡场。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Studio
-> back

= lucky_cat
这只招财猫，为什么这么大？ #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
单位填错…… #character:阿岚 #tachie:Lan_Worried #background:Bg_Studio
老师，这象征着个体餐饮业对现金流的焦虑。 #character:小满 #tachie:Self_Smile #background:Bg_Studio
答辩就这么说。别笑场。 #character:周老师 #tachie:Instructor_Smile #background:Bg_Studio
-> back

= casting
厨子来不及设计了，就照咱们几个捏。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
为什么我……第三天才出场？ #character:小柯 #tachie:Ke_Worried #background:Bg_Studio
开题那周，你就是星期三才找到教室的。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
那我呢？ #character:小满 #tachie:Self_Neutral #background:Bg_Studio
你是第一人称。给你做了条胳膊。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Studio
-> back

= offers
我签了。深圳，七月报到。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
我回成都。小柯呢？ #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
考上了……哈尔滨。听说雪踩起来，声音很好。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
挺好，都挺好。哎，招财猫是不是该往左挪一点？ #character:小满 #tachie:Self_Smile #background:Bg_Studio
那只猫，我挪了一整夜。 #background:Bg_Studio
-> back

= likeness
这个戴高帽子的老头，是谁？ #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
纯属虚构，老师。 #character:小满 #tachie:Self_Neutral #background:Bg_Studio
他为什么端着我的口气说话？肚子改小一点。 #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
……胡子不错，留着。 #character:周老师 #tachie:Instructor_Smile #background:Bg_Studio
-> back

= last_noodles
严重事故。泡面只剩一桶。 #character:大鹏 #tachie:Peng_Worried #background:Bg_Studio
面归我，汤归大鹏，小柯吃那三粒牛肉。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
我听你们吃就行……小满呢？ #character:小柯 #tachie:Ke_Smile #background:Bg_Studio
你们先吃，我把这段改完。 #character:小满 #tachie:Self_Neutral #background:Bg_Studio
改完已经四点。桶还在，面上卧着三粒牛肉。 #background:Bg_Studio
-> back

= commit_log
我看了你们的提交记录。“修好了”。“真修好了”。 #character:周老师 #tachie:Instructor_Neutral #background:Bg_Studio
“求你了”。这条是谁写的？ #character:周老师 #tachie:Instructor_Stern #background:Bg_Studio
我。那次真修好了。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
论文里写成“经多轮迭代”。 #character:周老师 #tachie:Instructor_Smile #background:Bg_Studio
-> back

= outside
大鹏，店门外面……有什么？ #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
什么都没有。一出门，直接加载明天。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
真好。不用走回宿舍。 #character:小柯 #tachie:Ke_Smile #background:Bg_Studio
能不能不加载？ #character:小满 #tachie:Self_Sad #background:Bg_Studio
能。那叫卡死。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
-> back

= the_tune
小柯，后厨这首曲子，怎么没有结尾？ #character:小满 #tachie:Self_Neutral #background:Bg_Studio
要循环的呀。最后一个音，得刚好是第一个音的前一个。 #character:小柯 #tachie:Ke_Neutral #background:Bg_Studio
那不就永远放不完了？真好。 #character:小满 #tachie:Self_Smile #background:Bg_Studio
嗯……不过听太久，会有点想吐。 #character:小柯 #tachie:Ke_Worried #background:Bg_Studio
-> back

= birthday
小满快来，游戏崩了，满屏都是字！ #character:阿岚 #tachie:Lan_Worried #background:Bg_Studio
我连滚带爬扑过去。报错一共二十二行，行行都是“生日快乐”。 #background:Bg_Studio
一岁一行。我写过最稳定的功能。 #character:大鹏 #tachie:Peng_Smile #background:Bg_Studio
蛋糕没买到……馒头上插了根网线。 #character:小柯 #tachie:Ke_Smile #background:Bg_Studio
-> back

= playtester
宿管阿姨试玩完了，就提了一条意见。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
太难？还是晕？ #character:小满 #tachie:Self_Neutral #background:Bg_Studio
她问，这几个孩子光给别人做饭，自己什么时候吃。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
记下了。指派给小满。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Studio
-> back

= back
{shuffle:
- 一眨眼，又是中午。有什么东西从那天夜里掉了出来。
- 我想插句嘴，他们已经不在了。半空里掉下来一样东西。
- 油烟味回来了。那间屋子走得急，落下一样东西。
- 后来呢？没等我想起后来，有样东西掉在了跟前。
}
就在<b>脚边</b>，按 <b>F</b> 能捡。它不会跑，可以先看看今天对不对劲。
-> END
