flat in vec4 surface;
out vec4 pixel;

void main()
{
    pixel = surface;
}
