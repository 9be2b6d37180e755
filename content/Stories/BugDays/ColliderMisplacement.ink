我刚被一团空气磕了膝盖。 #character:同事 #tachie:Worried
东西看着在这儿，其实在旁边。你对准点试试，就对不准了。 #character:同事 #tachie:Neutral
跟我差不多。我看着也在这儿。 #character:同事 #tachie:Neutral
-> END
