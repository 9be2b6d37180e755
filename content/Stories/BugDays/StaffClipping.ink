没事，我就是扎根基层。 #character:同事
下面挺空的，什么都没有。真的，什么都没有。 #character:同事
你出去的时候轻点关门，我震得慌。 #character:同事
-> END
