今天的单子真好认：框框炒框框，不要框。 #character:阿岚 #tachie:Lan_Smile
我想给你留张字条，写完也全是框。 #character:大鹏 #tachie:Peng_Neutral
那个……大意是，门在那边。 #character:小柯 #tachie:Ke_Neutral
-> END
