中午好。今天中午的夜色真不错。 #character:同事 #tachie:Smile
怪了，天一黑，我反倒觉得该干活了。 #character:同事 #tachie:Neutral
好像我们本来就都是这个点儿上班的。 #character:同事 #tachie:Neutral
-> END
