菜已经上了。上墙了。 #character:同事 #tachie:Neutral
别拔，我试过。它抖得比我还厉害。 #character:同事 #tachie:Worried
今天这单谁也做不完。挺好，不用纠结了。 #character:同事 #tachie:Smile
-> END
