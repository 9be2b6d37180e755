刚才那几秒，你去哪儿了？我哪儿也不在。 #character:同事 #tachie:Worried
每回都比上回黑得久一点。 #character:同事 #tachie:Worried
又要来了。拿上<b>U盘</b>，往门口跑！ #character:同事 #tachie:Worried
-> END
