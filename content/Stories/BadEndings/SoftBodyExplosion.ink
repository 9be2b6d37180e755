先是胳膊。然后是脖子。最后，“站着”这件事整个过时了。 #background:Bg_Broken
我的手在装盘，我的肘在备菜。谁看见我肩膀了？ #character:阿岚 #tachie:Lan_Worried #background:Bg_Broken
在吊扇上。和我的膝盖在一起。 #character:大鹏 #tachie:Peng_Neutral #background:Bg_Broken
这副骨头我绑了三个通宵……小满，你怎么还不走啊？ #character:阿岚 #tachie:Lan_Worried #background:Bg_Broken
我想再做一单。 #character:小满 #tachie:Self_Neutral #background:Bg_Broken
我伸手去够大门。手到了，我没到。 #background:Bg_Broken
那天的特价菜是拉面。一共一根，很筋道。 #background:Bg_Broken
……又散架了。这个我不会修，这个一直是阿岚修的。 #character:？？？
看见人开始发软，就<b>趁早从大门出去</b>。面醒过头，就捞不起来了。 #character:周师傅 #tachie:Instructor_Stern
-> END
