刚才那几秒，你去哪儿了？我哪儿也不在。 #character:大鹏 #tachie:Peng_Worried
那个……每回都比上回黑得久一点。 #character:小柯 #tachie:Ke_Worried
又要来了。拿上<b>U盘</b>，往门口跑！ #character:阿岚 #tachie:Lan_Worried
-> END
