这个动作我做得特别熟。这个动作我做得特别熟。 #character:阿岚 #tachie:Lan_Neutral
上班嘛，不都这样。上班嘛，不都这样。 #character:大鹏 #tachie:Peng_Neutral
你能停下来的话，就先走吧。就先走吧。 #character:小柯 #tachie:Ke_Worried
-> END
