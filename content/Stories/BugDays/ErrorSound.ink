听见没？又“噔”了一声。 #character:小柯 #tachie:Ke_Worried
我一听这声就想道歉，也不知道跟谁。 #character:阿岚 #tachie:Lan_Worried
一直在报错，一直没人来点“确定”。 #character:大鹏 #tachie:Peng_Neutral
-> END
