借过，借过。我也不知道去哪儿。 #character:同事 #tachie:Neutral
只要一直在走，看起来就很忙。 #character:同事 #tachie:Neutral
这个走法好像是跟谁学的。那人后来走到了吗？ #character:同事 #tachie:Worried
-> END
