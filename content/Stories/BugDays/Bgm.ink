这曲子是不是馊了？还越放越馊。 #character:同事 #tachie:Worried
难怪我切菜越切越慢。 #character:同事 #tachie:Neutral
别跟着哼。看见<b>U盘</b>就拿上，赶紧出门。 #character:同事 #tachie:Neutral
-> END
