借过，借过。我也不知道去哪儿。 #character:大鹏 #tachie:Peng_Neutral
只要一直在走，看起来就很忙。 #character:小柯 #tachie:Ke_Neutral
这个走法好像是跟谁学的。那人后来走到了吗？ #character:阿岚 #tachie:Lan_Worried
-> END
