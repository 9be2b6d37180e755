那个……这曲子是不是馊了？还越放越馊。 #character:小柯 #tachie:Ke_Worried
难怪我切菜越切越慢。 #character:阿岚 #tachie:Lan_Neutral
别跟着哼。看见<b>U盘</b>就拿上，赶紧出门。 #character:大鹏 #tachie:Peng_Neutral
-> END
