你说什么？大点声！ #character:阿岚 #tachie:Lan_Worried
我把锅都快敲漏了，你那边听着还对吗？ #character:小柯 #tachie:Ke_Worried
好像有人把我们调小了。大概是怕吵醒谁。 #character:大鹏 #tachie:Peng_Neutral
-> END
