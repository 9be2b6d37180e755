我刚被一团空气磕了膝盖。 #character:阿岚 #tachie:Lan_Worried
东西看着在这儿，其实在旁边。你对准点试试，就对不准了。 #character:大鹏 #tachie:Peng_Neutral
跟我差不多。我看着也在这儿。 #character:小柯 #tachie:Ke_Neutral
-> END
