听见没？又“噔”了一声。 #character:同事 #tachie:Worried
我一听这声就想道歉，也不知道跟谁。 #character:同事 #tachie:Worried
一直在报错，一直没人来点“确定”。 #character:同事 #tachie:Neutral
-> END
