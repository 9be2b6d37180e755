菜已经上了。上墙了。 #character:大鹏 #tachie:Peng_Neutral
别拔，我试过。它抖得比我还厉害。 #character:阿岚 #tachie:Lan_Worried
今天这单谁也做不完。挺好，不用纠结了。 #character:小柯 #tachie:Ke_Smile
-> END
