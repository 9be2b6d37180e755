不、不是我在抖。也不、不是店在抖。 #character:同事 #tachie:Worried
是店外面那个……那个框在抖。 #character:同事 #tachie:Neutral
你那边桌子稳吗？对，说你呢。 #character:同事 #tachie:Neutral
-> END
