这个动作我做得特别熟。这个动作我做得特别熟。 #character:同事 #tachie:Neutral
上班嘛，不都这样。上班嘛，不都这样。 #character:同事 #tachie:Neutral
你能停下来的话，就先走吧。就先走吧。 #character:同事 #tachie:Worried
-> END
