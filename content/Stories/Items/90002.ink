// Lan's mannequin. The wave is played at last in True/End1.

一个木头人偶。右手举着，怎么掰都掰不下来。
大四那年四月，507 教室，凌晨两点。 #background:Bg_Studio
完了。厨子又全体张着胳膊，跟一排晾着的咸鱼似的。 #character:阿岚 #tachie:Lan_Worried #background:Bg_Studio
动作得重做。小满，起来，端着泡面走两步，我照着描。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
* [走得精神一点]
    谁让你踢正步了？就平时那样，欠着三份作业那样。 #character:阿岚 #tachie:Lan_Neutral #background:Bg_Studio
* [照平时那样走]
    对对对，就这个半死不活的劲儿，特别像上班的。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Studio
- 她看我一眼，掰一下人偶。天亮的时候，厨子们会走路了。 #background:Bg_Dawn
所以全店的人，走路都像我？ #character:小满 #tachie:Self_Smile #background:Bg_Dawn
驼背给你修了，不用谢。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Dawn
最后她把人偶的右手往上一掰。咔，卡死了。 #background:Bg_Dawn
多做了个挥手，给你的结局用。你结局写到哪儿了？ #character:阿岚 #tachie:Lan_Neutral #background:Bg_Dawn
快了。这个是“你好”，还是“再见”？ #character:小满 #tachie:Self_Neutral #background:Bg_Dawn
一个动作两头用，省资源。看你把它放哪儿喽。 #character:阿岚 #tachie:Lan_Smile #background:Bg_Dawn
那个动作，一次也没播过。 #background:Bg_Dawn
底座上是她的字：“失物共<b>五件</b>。U盘最难捡，店快塌了才露头。”
“一周捡不齐，就<b>故意做反，重来一周</b>。捡到的又不会丢，笨。”
-> END
