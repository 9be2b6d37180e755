别慌，我只是有点……筋道。而且越来越筋道。 #character:同事 #tachie:Worried
店里要是有个<b>U盘</b>，拿了就跑。别等我，我腿在那边。 #character:同事 #tachie:Worried
-> END
