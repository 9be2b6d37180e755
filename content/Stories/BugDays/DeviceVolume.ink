你说什么？大点声！ #character:同事 #tachie:Worried
我把锅都快敲漏了，你那边听着还对吗？ #character:同事 #tachie:Worried
好像有人把我们调小了。大概是怕吵醒谁。 #character:同事 #tachie:Neutral
-> END
