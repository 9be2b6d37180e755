今天店里是不是宽敞了点？ #character:同事
总觉得平时有谁在那儿冲我招手。 #character:同事
天天在的，一不在，反倒想不起是谁了。 #character:同事
-> END
