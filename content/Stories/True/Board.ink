白板上是当年的待办。打了勾的那几个毛病，后来又都坏了回去。
没打勾的只有两条：“写一个结局”，“做完以后，一起吃顿饭”。
板子背面贴着我们的成绩单。周老师在评语栏里写出了格。
九十四分。扣的六分，不是因为没做完。 #character:周老师 #tachie:Instructor_Neutral
我带了三十年毕业设计，没见过做完的。 #character:周老师 #tachie:Instructor_Neutral
是因为有人通宵不关灯。 #character:周老师 #tachie:Instructor_Stern
另：那个老头，我给我爱人看了。她说像。 #character:周老师 #tachie:Instructor_Smile
槽里的笔早干了。我哈了口气，把“做完以后”四个字划掉了。
-> END
