别慌，我只是有点……筋道。而且越来越筋道。 #character:阿岚 #tachie:Lan_Worried
我也是。骨头都还在，就是不听使唤了。 #character:大鹏 #tachie:Peng_Worried
店里要是有个<b>U盘</b>，拿了就跑。别等我，我腿在那边。 #character:小柯 #tachie:Ke_Worried
-> END
