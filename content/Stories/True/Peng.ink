大鹏的最后一次提交。没改代码，只加了几行注释。
致后来的维护者。也就是小满。 #character:大鹏 #tachie:Peng_Neutral
那天晚上我没睡着。你跟鸭子说的，我听见了。 #character:大鹏 #tachie:Peng_Neutral
我应该坐起来说点什么。我想好的时候，已经毕业了。 #character:大鹏 #tachie:Peng_Worried
现在补上。“然后大家就”的后面，我跑过了，不报错。 #character:大鹏 #tachie:Peng_Neutral
就是各自接着运行。换了几台机器，延迟高一点。 #character:大鹏 #tachie:Peng_Neutral
* [往下翻：“如遇断线”]
    如遇断线，重连即可。我的手机号是常量。 #character:大鹏 #tachie:Peng_Neutral
* [往下翻：“关于那句临时代码”]
    跳回星期一那句，可以删。删之前不用问我。删之后，可以找我。 #character:大鹏 #tachie:Peng_Neutral
- 另：鸭子不用还。它说它想跟你。 #character:大鹏 #tachie:Peng_Smile
-> END
