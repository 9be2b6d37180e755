今天的单子真好认：框框炒框框，不要框。 #character:同事 #tachie:Smile
我想给你留张字条，写完也全是框。 #character:同事 #tachie:Neutral
大意是，门在那边。 #character:同事 #tachie:Neutral
-> END
