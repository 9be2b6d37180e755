不、不是我在抖。也不、不是店在抖。 #character:小柯 #tachie:Ke_Worried
是店外面那个……那个框在抖。 #character:大鹏 #tachie:Peng_Neutral
你那边桌子稳吗？对，说你呢。 #character:阿岚 #tachie:Lan_Neutral
-> END
