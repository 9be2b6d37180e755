没事，我就是扎根基层。 #character:同事 #tachie:Neutral
下面挺空的，什么都没有。真的，什么都没有。 #character:同事 #tachie:Worried
你出去的时候轻点关门，我震得慌。 #character:同事 #tachie:Neutral
-> END
