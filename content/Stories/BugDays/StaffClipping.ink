没事，我就是扎根基层。 #character:大鹏 #tachie:Peng_Neutral
下面挺空的，什么都没有。真的，什么都没有。 #character:阿岚 #tachie:Lan_Worried
你出去的时候轻点关门，我震得慌。 #character:大鹏 #tachie:Peng_Neutral
-> END
