// After the repair fails. It must leave no doubt that all seven things are needed to open the door.

九十四。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
每次都是九十四。我还以为，是因为东西不齐。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
* [把小黄鸭推过去]
    鸭子滑过桌面，停在键盘前。它还是那副什么都肯听的样子。 #background:Bg_Empty
* [把小黄鸭捏一下]
    鸭子没叫。我们俩一起看着它，都知道这是什么意思。 #background:Bg_Empty
- 一行一行讲。 #character:小满 #background:Bg_Empty
……最后一天，房租交了，店保住了。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
我写完结局，打包，关灯，下楼。去后门，吃那顿饭。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
吃完，然后大家就…… #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
就散了。 #character:小满 #background:Bg_Empty
……嗯。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
我就想，只要我不到，那顿饭就不算吃完。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
鸭子没有说话。毛病就在这一行。 #background:Bg_Empty
存档没坏，是吧。它就是只到这儿。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
结局的场景，我其实搭过。他们临走，各往里面提交了一点东西。 #character:另一个我 #tachie:Self_Neutral #background:Bg_Empty
我一直没敢打开。你替我走一遍吧。 #character:另一个我 #tachie:Self_Sad #background:Bg_Empty
里面有<b>四个人</b>：阿岚，大鹏，小柯，还有我。 #character:另一个我 #tachie:Self_Neutral
还有<b>三样东西</b>：电脑，白板，饭桌。走到跟前，按 <b>F</b>。 #character:另一个我 #tachie:Self_Neutral
顺序随你。<b>七处全都看过，那扇门才会开。</b> #character:另一个我 #tachie:Self_Neutral
一个都别漏。上回我漏了三个。 #character:另一个我 #tachie:Self_Smile
-> END
