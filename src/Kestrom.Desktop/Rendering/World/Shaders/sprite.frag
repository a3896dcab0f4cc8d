in vec2 uv;
flat in vec4 surface;
out vec4 pixel;

uniform sampler2D image;

void main()
{
    pixel = textureLod(image, uv, 0.0) * surface;
}
